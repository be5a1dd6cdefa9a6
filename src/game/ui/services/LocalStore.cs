namespace Lanternfall.Ui;

/// <summary>Stands in for the store: every login succeeds at once.</summary>
public sealed class LocalStore : IStoreService
{
    public void Init(string gameId, bool isLandscape, IStoreListener listener) => listener.OnSucceed("guest");
}

namespace Lanternfall.Ui;

/// <summary>The Android store's account and play-time service.</summary>
public interface IStoreService
{
    /// <summary>Starts the login, whose outcome goes to the listener.</summary>
    void Init(string gameId, bool isLandscape, IStoreListener listener);
}

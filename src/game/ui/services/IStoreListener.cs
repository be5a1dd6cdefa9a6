namespace Lanternfall.Ui;

/// <summary>Hears the outcome of the store's login, on a thread of the store's choosing.</summary>
public interface IStoreListener
{
    void OnSucceed(string? user);

    void OnFailed(int code, string message);
}

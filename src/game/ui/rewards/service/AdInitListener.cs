namespace Lanternfall.Ui;

/// <summary>Hears, on any thread, how the start of the advertising service went.</summary>
public sealed class AdInitListener
{
    public void onSucceed() => Engine.Post(() =>
    {
        AdvertisingManager.instance.InitSuccess_Tarvo();
        Log.Info("初始化成功");
    });

    public void onFailed(string message) => Engine.Post(() => Log.Info("初始化失败，" + message));
}

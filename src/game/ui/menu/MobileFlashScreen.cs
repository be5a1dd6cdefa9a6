namespace Lanternfall.Ui;

/// <summary>The phones' splash.</summary>
public sealed class MobileFlashScreen : Component
{
    /// <summary>Called by the splash's last event.</summary>
    public void gotoMainStart()
    {
        SDKManager.instance.OpenMenuAfterSplash();
        Node.SetActive(false);
    }
}

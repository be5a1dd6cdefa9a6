namespace Lanternfall.Ui;

/// <summary>Makes room for the advert mark on a skip button, on phones.</summary>
public sealed class ADSkipBtn : Component
{
    private const float MarkWidth = 70;

    /// <summary>What <see cref="textBk"/> shows on the desktop and on phones; without one it is left alone.</summary>
    public Picture? winSp, mobileSp;

    public Image textBk = null!;

    /// <summary>The caption, which fills the button.</summary>
    public UiRect textRct = null!;

    protected override void OnEnable()
    {
        if (!App.IsPhone && !App.IsWindows)
            return;
        textBk.Picture = (App.IsPhone ? mobileSp : winSp) ?? textBk.Picture;
        textRct.Inset = new Vector4(App.IsPhone ? MarkWidth : 0, 0, 0, 0);
    }
}

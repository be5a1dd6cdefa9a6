namespace Lanternfall.World;

/// <summary>On the death video: brings up the death screen when it has ended.</summary>
public sealed class OverVideoEndManager : Component
{
    /// <summary>The cause of the death that is playing.</summary>
    public ConstPara.PlayerOver playerOver;

    public void OverVideoEnd() => GameOverManager.instance.ShowButtons(withAdvert: false);
}

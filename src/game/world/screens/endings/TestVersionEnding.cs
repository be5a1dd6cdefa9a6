/*
 * The video's end and its failure both reach PlayEnd, which starts the fade before it asks for the
 * menu and hides this node.
 */
namespace Lanternfall.World;

/// <summary>An ending that returns to the start menu.</summary>
public sealed class TestVersionEnding : EndingVideo
{
    public override void PlayEnd(VideoPlayer video) => PlayEnd();

    public void PlayEnd()
    {
        playNextCmd();
        backToMainUI();
    }

    public void playNextCmd() => ScreenFade.Out();

    public void backToMainUI()
    {
        MainManager.instance.BackToMainMeau();
        Node.SetActive(false);
    }
}

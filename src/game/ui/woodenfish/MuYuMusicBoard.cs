namespace Lanternfall.Ui;

/// <summary>The place on the wooden fish's lane where a passing note can be hit.</summary>
public sealed class MuYuMusicBoard : Component, ITrigger2D
{
    private const string NoteTag = "UI";

    public MuYuPanle panle = null!;

    public void OnTriggerEnter(Collider2D other)
    {
        if (other.Node.Tag == NoteTag)
            (panle.isInAear, panle.clickMute) = (true, other.Node);
    }

    public void OnTriggerExit(Collider2D other)
    {
        if (other.Node.Tag == NoteTag)
            (panle.isInAear, panle.clickMute) = (false, null);
    }
}

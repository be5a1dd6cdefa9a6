using Lanternfall.Puzzles.Mechanisms;

namespace Lanternfall.Player;

/// <summary>Receives the events of the shade that passes over the music box's mirror.</summary>
public sealed class MirrorChange : Component
{
    public void ChangeMirror() => MusicPuppet.instance.MusicPuppetChange();

    public void ChangeEnd() => Node.SetActive(false);
}

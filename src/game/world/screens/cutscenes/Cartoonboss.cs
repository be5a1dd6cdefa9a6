/*
 * Builds the boss scene's sound in two steps, the node's own source starting at 0.3 volume and
 * later rising to full, then advances the stage and hides the node.
 */
namespace Lanternfall.World;

/// <summary>The animation events of the cut-scene in which the boss first comes.</summary>
public sealed class Cartoonboss : Component
{
    private const float DistantVolume = 0.3f;

    public void huoAudio()
    {
        Node.Child("One/huo").Need<AudioSource>().Play();
        var own = Node.Need<AudioSource>();
        own.Volume = DistantVolume;
        own.Play();
    }

    public void bossFillAudio()
    {
        Node.Child("Two/Image").Need<AudioSource>().Play();
        // Only the volume changes here; huoAudio has to have started this source.
        Node.Need<AudioSource>().Volume = 1;
    }

    public void PlayEnd()
    {
        StageManager.Current?.PlayNextCmd();
        Node.SetActive(false);
    }
}

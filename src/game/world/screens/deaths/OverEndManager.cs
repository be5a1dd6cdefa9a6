/*
 * Steers a death animation by its playerOver. Enabling it starts the sound of a monster or boss
 * death; OverEnd then turns a monster death into a foreword one, or shows the buttons and ends the
 * game. For a boss, the skeleton's completion starts a further animation and hides this node.
 */
namespace Lanternfall.World;

/// <summary>On a death animation: gives it its sound and decides what follows it.</summary>
public sealed class OverEndManager : Component
{
    private const string AfterBossKill = "refugeKillEnd";

    /// <summary>"monster" leads on to a "foreword" death; that and "boss" end in the death screen.</summary>
    public ConstPara.PlayerOver playerOver;

    private Skeleton? _killer;

    public void OverEnd()
    {
        var deaths = GameOverManager.instance;
        if (playerOver == ConstPara.PlayerOver.monster)
        {
            // Hidden before LeadOn, which may put the next animation in OverAnim; afterwards this
            // line would hide that one instead.
            deaths.OverAnim?.SetActive(false);
            deaths.LeadOn(ConstPara.PlayerOver.foreword);
        }
        else if (playerOver is ConstPara.PlayerOver.foreword or ConstPara.PlayerOver.boss)
        {
            deaths.ShowButtons(withAdvert: playerOver == ConstPara.PlayerOver.boss && App.IsPhone);
            MainManager.instance.GameOver();
        }
    }

    protected override void OnEnable()
    {
        if (playerOver == ConstPara.PlayerOver.monster)
        {
            Sound("scareAudio17", loop: false);
        }
        else if (playerOver == ConstPara.PlayerOver.boss)
        {
            _killer = Node.GetInChildren<Skeleton>();
            _killer?.Rebuild();
            _killer?.Completed += KillCompleted;
            Sound("heartbeatRapid", loop: true);
            GameOverManager.EndTutorial();
        }
    }

    /// <summary>
    /// Undoes the subscription from OnEnable, so showing the node again does not run KillCompleted
    /// twice.
    /// </summary>
    protected override void OnDisable() => _killer?.Completed -= KillCompleted;

    private void KillCompleted(SkeletonTrack track)
    {
        GameOverManager.instance.PlayOver(AfterBossKill);
        Node.SetActive(false);
    }

    private void Sound(string clip, bool loop)
    {
        if (Node.Get<AudioSource>() is not { } source)
            return;
        source.Clip = AudioManager.instance.GetSound(clip);
        source.Loop = loop;
        source.Play();
    }
}

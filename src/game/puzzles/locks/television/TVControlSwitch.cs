/*
 * Turns the knob one notch per tap and, once the turn ends, shows the new channel. TVManager
 * passes in the taps and owns the screen and caption. Channels count up from 1 until the
 * programme's channel, which starts the programme and locks the knob.
 */
namespace Lanternfall.Puzzles.Locks;

/// <summary>The television's channel knob.</summary>
public sealed class TVControlSwitch : Component
{
    private const float FirstAngle = 60, NotchAngle = -30, NotchSeconds = 1;

    [NotContent]
    public bool isplay = true;

    [NotContent]
    public int Channel;

    private static TVManager Set => TVManager.instance;

    public void ControlSwitchRotate()
    {
        // Taps during a turn are dropped, so each channel is judged before the next.
        if (!isplay)
            return;
        Channel++;
        Node.PlaySound("trunButton");
        isplay = false;
        Node.TurnLocalTo(new Vector3(0, 0, AngleOf(Channel)), NotchSeconds).Then(() =>
        {
            IsSndPan();
            isplay = true;
        });
    }

    /// <summary>Shows the channel, and starts the programme if this is the one.</summary>
    public void IsSndPan()
    {
        Set.ShowSnow();
        Set.ShowChannel(Channel);
        Run(ChannelEnd(TVManager.ChannelSeconds));
        if (Channel != TVManager.ProgrammeChannel)
            return;
        // Must follow ShowSnow, since both set the same player's clip and the later one stays.
        Set.SndPan();
        Node.SetTappable(false);
    }

    public static IEnumerator<Wait> ChannelEnd(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Set.Channeltext.Node.SetActive(false);
    }

    /// <summary>Locks it at the programme's channel.</summary>
    public void JumpToProgramme()
    {
        // A turn still under way would move the knob off the angle set below.
        Node.KillTweens();
        Node.SetTappable(false);
        Node.Need<Sprite>().Color = Color.White;
        Node.Angle = AngleOf(TVManager.ProgrammeChannel);
    }

    protected override void OnStart()
    {
        if (Set.IsFinished)
        {
            Node.SetTappable(false);
            return;
        }
        Channel = 1;
        Node.Angle = FirstAngle;
        IsSndPan();
    }

    /// <summary>
    /// Channel 1 gives 60, channel 9 gives 60 - 8 * 30 = -180.
    /// </summary>
    private static float AngleOf(int channel) => FirstAngle + (channel - 1) * NotchAngle;
}

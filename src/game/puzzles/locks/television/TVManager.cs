namespace Lanternfall.Puzzles.Locks;

/// <summary>A television with one channel that shows anything. The game is reported when that programme has ended.</summary>
public sealed class TVManager : SmallGame<TVManager>
{
    public const int ProgrammeChannel = 9;
    public const float ChannelSeconds = 2;

    private const string AerialTool = "15", KnobTool = "16", ShaftRow = "88";

    /// <summary>The clip of the programme in simplified Chinese; those in the other languages follow it in language order.</summary>
    private const int ProgrammeClip = 1;

    public WorldText Channeltext = null!;

    /// <summary>Stands in for the text at channel 9, whose figure the font draws like a q.</summary>
    public Node DrawnNine = null!;

    public VideoPlayer videoPlayer = null!;

    /// <summary>Hidden during the programme.</summary>
    public Node ButObject = null!;

    /// <summary>Takes no taps during the programme.</summary>
    public Node Plug = null!;

    /// <summary>Shown once its tool has been used.</summary>
    public Node Aerial = null!;

    /// <summary>The knob; it is seen once its tool has been used.</summary>
    public Node TVCtroller = null!;

    [NotContent]
    public bool isSkip;

    private bool _hadKnob;

    protected override bool CanSkip => _hadKnob;

    protected override bool WinFlag => false;

    private IEnumerable<Node> ShaftPoints =>
        Node.GetAllInChildren<InteractPoint>().Where(point => point.iid == ShaftRow).Select(point => point.Node);

    public void ControlSwitch()
    {
        if (GamePointer.Tapped is not { Tag: "TVCtroller" } knob)
            return;
        TVCtroller = knob;
        knob.Need<TVControlSwitch>().ControlSwitchRotate();
    }

    public void ShowSnow() => Show(clip: 0, loops: true);

    public void ShowChannel(int channel)
    {
        var drawn = channel == 9;
        Channeltext.Content = drawn ? "" : Packed.Text(channel);
        DrawnNine.SetActive(drawn);
        Channeltext.Node.SetActive(true);
    }

    /// <summary>Starts the programme.</summary>
    public void SndPan()
    {
        End();
        Plug.SetTappable(false);
        ButObject.SetActive(false);
        Show(clip: ProgrammeClip + (int)DataManager.Instance.language, loops: false);
        videoPlayer.Ended += SndPanEnd;
    }

    public void SndPanEnd(VideoPlayer player)
    {
        player.Ended -= SndPanEnd;
        ShowSnow();
        ButObject.SetActive(true);
        Report(won: !isSkip);
        Plug.SetTappable(true);
        isSkip = false;
    }

    public static void OnVideoReady(VideoPlayer player) => player.Play();

    public static IEnumerator<Wait> ChannelEnd() => TVControlSwitch.ChannelEnd(ChannelSeconds);

    public override void GameSkip()
    {
        if (IsOver)
            return;
        UseUp(KnobTool);
        isSkip = true;
        ShowChannel(ProgrammeChannel);
        Run(ChannelEnd());
        SndPan();
        TVCtroller.Need<TVControlSwitch>().JumpToProgramme();
        foreach (var point in ShaftPoints)
            point.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        videoPlayer.Prepared += OnVideoReady;
        ShowSnow();
    }

    protected override void OnStart()
    {
        _hadKnob = HasGained(KnobTool);
        base.OnStart();
        ShowFittings();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        videoPlayer.Prepared -= OnVideoReady;
    }

    protected override void Play() => ControlSwitch();

    protected override void OnToolUsed(string tool, Node? hit) => ShowFittings();

    private void Show(int clip, bool loops)
    {
        (videoPlayer.Clip, videoPlayer.Loop) = (MainManager.instance.clips[clip], loops);
        videoPlayer.Play();
    }

    // The other hero has used neither tool, and finds a finished set whole.
    private void ShowFittings()
    {
        Aerial.SetActive(IsFinished || HasUsed(AerialTool));
        if (!IsFinished && !HasUsed(KnobTool))
            return;
        TVCtroller.Need<Sprite>().Color = Color.White;
        foreach (var point in ShaftPoints)
            point.SetTappable(false);
    }
}

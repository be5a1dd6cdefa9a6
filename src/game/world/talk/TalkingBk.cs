namespace Lanternfall.World;

/// <summary>Types a line into the talk box. One tap on its button completes the line, the next closes the box.</summary>
public sealed class TalkingBk : Component
{
    private const string TypingSound = "talkingPanle";
    private const float TypingVolume = 0.6f;

    /// <summary>Where the line is typed.</summary>
    public Text TalkContent = null!;
    /// <summary>Characters a second.</summary>
    public float Speed = 0.1f;
    /// <summary>The marker that shows once the line is whole.</summary>
    public Node subscript = null!;

    [NotContent] public Tween? dgAnim;
    /// <summary>Whether the whole line is visible.</summary>
    [NotContent] public bool isText;

    /// <summary>
    /// The press of the coming tap went down while the line was typing. If the line types itself out before it is let go, the
    /// tap was still aimed at the typing: closing the line then would leave the next one unread.
    /// </summary>
    private bool _isPressForTyping;
    private bool _wasPressed;

    /// <summary>Shows a line with its voice, and remembers it for the recall list.</summary>
    public void TalkContentText(TalkModle talk)
    {
        string line = talk.textContent ?? "";
        if (AudioManager.Current is { isdub: true } && !string.IsNullOrEmpty(talk.dubFileName))
        {
            Node.StopSound(TypingSound);
            PlayDubbing(talk.dubFileName);
            Type(line);
        }
        else
        {
            TalkContentText(line);
        }

        if (Records.HasGame && !Records.Save.thinkTalks.Contains(line))
            Records.Save.thinkTalks.Add(line);
    }

    /// <summary>Shows a line with the typing sound.</summary>
    public void TalkContentText(string talkText)
    {
        Node.LoopSound(TypingSound);
        Node.FindSound(TypingSound)?.Volume = TypingVolume;
        Type(talkText);
    }

    public void PlayDubbing(string FileName)
    {
        AudioManager.instance.PlayDubbing(ConstPara.AudioType.effect_2D, Node, FileName);
        AudioManager.instance.setBgmVolum(true);
    }

    public void ButDown()
    {
        if (!isText)
        {
            dgAnim?.Complete();
            ShowMarker(true);
            _isPressForTyping = false;
            return;
        }
        if (_isPressForTyping)
        {
            _isPressForTyping = false;
            return;
        }
        if (AudioManager.Current is { isdub: true, currentDugAudio: { } voice })
            voice.Get<AudioSource>()?.Stop();
        Canvas_Main.instance.PlayTalkingNext();
    }

    protected override void OnStart() => Node.Need<Button>().Click.Add(ButDown);

    // The press is seen in the frame it goes down, before the typing of that frame is played.
    protected override void OnFrame()
    {
        bool isPressed = Node.Need<Button>().IsPressed;
        if (isPressed && !_wasPressed)
            _isPressForTyping = !isText;
        _wasPressed = isPressed;
    }

    private void Type(string line)
    {
        ShowMarker(false);
        dgAnim?.Kill();
        dgAnim = TalkContent.TypeOut(line, line.Length / Speed).Then(() =>
        {
            ShowMarker(true);
            Node.StopSound(TypingSound);
        });
    }

    private void ShowMarker(bool isWhole)
    {
        isText = isWhole;
        subscript.SetActive(isWhole);
    }
}

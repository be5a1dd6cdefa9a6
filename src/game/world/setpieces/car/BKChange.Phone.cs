namespace Lanternfall.World;

// The phone scene. It never continues the stage itself: the scare at its end does.
public sealed partial class BKChange
{
    private const string Typing = "phoneTyping";
    private const int FirstMessage = 20011;
    private const int SecondMessage = 20012;
    private const int NewMessage = 20013;
    private const float RaiseSeconds = 2;
    private const float OpenDelay = 0.1f;
    private const float OpenSeconds = 0.5f;
    private const float TypingSeconds = 20;
    // Quick enough that a row is in view before its first letter is typed.
    private const float FollowRate = 24;

    /// <summary>The phone, a sprite that rises to <see cref="PhoneEndPos"/>.</summary>
    public Node CellPhone = null!;
    public Node PhoneEndPos = null!;

    /// <summary>The message panel, with "Dialogue_1", "Dialogue_2" and the scroll view "Dialogue_New".</summary>
    public Node PhoneInformation = null!;

    /// <summary>Where the phone lies until it is looked at.</summary>
    public Vector3 startPos { get; private set; }

    public void LookCellPhone()
    {
        PhoneInformation.SetActive(true);
        PhoneInformation.LocalScale = Vector3.Zero;
        var resting = Camera.Main!.WorldToScreenPoint(PhoneEndPos.Position);
        Widgets.MoveToScreenPoint(PhoneInformation, new Vector2(resting.X, resting.Y));
        CellPhone.Position = startPos;
        CellPhone.Need<Sprite>().Color = Color.White;
        CellPhone.MoveTo(PhoneEndPos.Position, RaiseSeconds).Eased(Ease.OutQuint).Then(() => Run(DelayOpenMessage(OpenDelay)));
    }

    /// <summary>Fills in the two earlier messages, whose texts are "name*time*message".</summary>
    public void DialogueContent()
    {
        foreach (var (bubble, text) in new[] { ("Dialogue_1", FirstMessage), ("Dialogue_2", SecondMessage) })
        {
            foreach (var (child, content) in new[] { "Name", "Time", "Dialogue" }.Zip(Texts.Get(text).Split('*')))
                PhoneInformation.Child($"{bubble}/{child}").Need<Text>().Content = content;
        }
    }

    private IEnumerator<Wait> DelayOpenMessage(float time)
    {
        yield return Wait.Seconds(time);
        PhoneInformation.MoveLocalTo(Vector3.Zero, OpenSeconds);
        PhoneInformation.ScaleTo(Vector3.One, OpenSeconds).Then(TypeNewMessage);
    }

    private void TypeNewMessage()
    {
        DialogueContent();
        Node.LoopSound(Typing);
        var view = PhoneInformation.Child("Dialogue_New");
        var text = view.GetInChildren<Text>()!;
        text.TypeOut(Texts.Get(NewMessage), TypingSeconds).Linear().Then(PutPhoneAway);
        Run(FollowTyping(view.Need<ScrollView>(), text));
    }

    // A scroll on a clock of its own pushed the first lines out of sight while the view still had room below them, and had
    // not reached the last line when the phone was put away. The view now moves only as far as the typing has gone.
    private IEnumerator<Wait> FollowTyping(ScrollView view, Text text)
    {
        while (PhoneInformation.ActiveSelf)
        {
            view.Position = float.Lerp(view.Position, TypedLineAtFoot(view, text), 1 - MathF.Exp(-FollowRate * Time.Delta));
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// The position that shows the row being typed at the foot of the view, or the top while it is higher up. The view moves
    /// in whole rows, so that no row is ever cut by its top or bottom edge once it has come to rest.
    /// </summary>
    private static float TypedLineAtFoot(ScrollView view, Text text)
    {
        var height = text.Node.UiRect.Height;
        var room = Widgets.AreaOf(view.Node).Size.Y;
        if (height <= room)
            return 1;
        // The message is written one short line to a row, so the rows share its height evenly.
        var pitch = height / Rows(text.Content);
        var rowsInView = MathF.Floor(room / pitch + 0.05f);
        var hidden = Math.Max(0, Rows(text.ShownContent) - rowsInView) * pitch;
        return 1 - Math.Clamp(hidden / (height - room), 0, 1);
    }

    private static int Rows(string content) => content.Count(letter => letter == '\n') + 1;

    private void PutPhoneAway()
    {
        CellPhone.Need<Sprite>().Color = Color.White.WithAlpha(0);
        PhoneInformation.SetActive(false);
        Node.StopSound(Typing);
        FrightenManager.instance.GetFrighten(0);
    }
}

namespace Lanternfall.Puzzles.Locks;

/// <summary>A telephone on which one number is answered. It can be dialled again once it is finished.</summary>
public sealed class TelephoneManager : SmallGame<TelephoneManager>
{
    private const int AnsweredText = 639;

    /// <summary>The lifted receiver.</summary>
    public Node TelephoneUp = null!;

    /// <summary>The number to dial.</summary>
    public List<int> TelephoneValue = [];

    /// <summary>The keys pressed since the last judging.</summary>
    [NotContent]
    public List<int> PressValue = [];

    [NotContent]
    public Node? PhoneKey;

    protected override bool StaysPlayable => true;

    protected override bool CanSkip => !IsFinished;

    public void DownTelephone()
    {
        if (GamePointer.Tapped is not { Tag: "phoneKey" } key)
            return;
        PhoneKey = key;
        key.Need<TelephoneKey>().DownKey();
    }

    public void DialTelephoneEnd()
    {
        if (IsOver || PressValue.Count < TelephoneValue.Count)
            return;
        if (isDial())
        {
            Answer();
            Win();
        }
        else
        {
            Say(LockParts.WrongText);
        }
        PressValue.Clear();
    }

    public bool isDial() => PressValue.SequenceEqual(TelephoneValue);

    protected override void Begin()
    {
        if (!IsFinished)
            TelephoneUp.SetActive(false);
    }

    protected override void Play() => DownTelephone();

    protected override void OnSkipped() => Answer();

    private void Answer()
    {
        TelephoneUp.SetActive(true);
        Say(AnsweredText);
        Node.GetAllInChildren<TelephoneKey>().ForEach(key => key.Node.SetTappable(false));
    }
}

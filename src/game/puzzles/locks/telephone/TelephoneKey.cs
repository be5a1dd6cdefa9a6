namespace Lanternfall.Puzzles.Locks;

/// <summary>A key of the telephone. Its sprite is the flash of a press.</summary>
public sealed class TelephoneKey : Component
{
    private const float FlashSeconds = 0.1f;

    private static readonly Color Dark = Color.White.WithAlpha(0);

    /// <summary>The digit that it dials.</summary>
    public int Key;

    [NotContent]
    public bool isplay = true;

    private Sprite Flash => Node.Need<Sprite>();

    public void DownKey()
    {
        if (!isplay)
            return;
        Node.PlaySound("pressPhone");
        isplay = false;
        Flash.ColorTo(Color.White, FlashSeconds).Then(AddPressValue);
    }

    public void AddPressValue()
    {
        Flash.Color = Dark;
        TelephoneManager.instance.PressValue.Add(Key);
        TelephoneManager.instance.DialTelephoneEnd();
        isplay = true;
    }

    protected override void OnStart() => Flash.Color = Dark;
}

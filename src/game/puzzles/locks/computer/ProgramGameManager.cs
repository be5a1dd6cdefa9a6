/*
 * Shows one fixed output for each entry of a dropdown. OnStart fills the list and subscribes
 * GameDecide, which maps the chosen index to its text. InitGame runs on each enabling, reopening
 * the game and restarting the cursor's blink.
 */
namespace Lanternfall.Puzzles.Locks;

/// <summary>A computer that prints the answer to whichever question is chosen. It is never won, and never reports.</summary>
public sealed class ProgramGameManager : SmallGame<ProgramGameManager>
{
    private static readonly string[] Outputs = ["", "0711", "1019", "4444"];

    public Image Cursor = null!;

    /// <summary>The list of inputs.</summary>
    public Dropdown Import = null!;

    /// <summary>The text id of each input.</summary>
    public int[] OptionTexts = [];

    public Text ResultText = null!;

    public bool isEnd => IsOver;

    protected override SkipButton SkipButton => SkipButton.Never;

    protected override SkipPress SkipPress => SkipPress.AtOnce;

    public void InitGame()
    {
        IsOver = false;
        // Otherwise each enabling would add another endless fade. The alpha goes back to 1 because
        // the old fade may stop midway.
        Cursor.KillTweens();
        Cursor.Color = Cursor.Color.WithAlpha(1);
        Cursor.FadeTo(0, 1).Linear().Forever(Repeat.BackAndForth);
    }

    /// <summary>
    /// Option 2 gives 1019; an index outside 0 to 3 gives error.
    /// </summary>
    public void GameDecide(int option) => ResultText.Content = Outputs.ElementAtOrDefault(option) ?? "error";

    public override void ResetGame()
    {
        IsOver = false;
        Import.Value = 0;
    }

    public override void GameSkip()
    {
        End();
        Import.Value = Outputs.Length - 1;
    }

    public void PlayEnd() => End();

    protected override void OnEnable()
    {
        base.OnEnable();
        InitGame();
    }

    protected override void OnStart()
    {
        Import.Options = [.. OptionTexts.Select(text => Texts.Get(text))];
        // The options must be filled first; with a caption present, an empty OptionTexts makes
        // this index fail.
        Import.Caption?.Content = Import.Options[Import.Value];
        Import.Changed.Add(GameDecide);
        base.OnStart();
    }
}

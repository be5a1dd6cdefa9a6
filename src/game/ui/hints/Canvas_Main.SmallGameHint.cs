using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Ui;

// The hint button that a small game offers once the player has been at it for a while.
public sealed partial class Canvas_Main
{
    private const float SecondsBeforeHint = 30;

    /// <summary>The panel that shows a small game's hint, carrying <see cref="GameHintManager"/>.</summary>
    public Node GameTextHint = null!;

    /// <summary>The hint button of the game that is being timed.</summary>
    [NotContent]
    public Node? GameTextHintBut;

    [NotContent]
    public bool isGameTime;

    [NotContent]
    public float gameTime;

    [NotContent]
    public smallGame FlashGameType = smallGame.none;

    /// <summary>A game's hint is the last text of its id range.</summary>
    public static int HintTextOf(smallGame game) => 110099 + 100 * (int)game;

    public void FlashGameStart(smallGame smallGame, Node? hintBut)
    {
        (gameTime, FlashGameType, isGameTime, GameTextHintBut) = (0, smallGame, true, hintBut);
        hintBut?.SetActive(false);
    }

    public void FlashGameEnd(Node? hintBut)
    {
        (gameTime, FlashGameType, isGameTime) = (0, smallGame.none, false);
        hintBut.OrNull()?.SetActive(false);
    }

    /// <summary>Opens the hint of the game that is being timed.</summary>
    public void FlashGameTextHint() => FlashGameTextHint(HintTextOf(FlashGameType));

    /// <summary>Opens the panel with that hint. A game's own button names the hint of the part that is being played.</summary>
    public void FlashGameTextHint(int text)
    {
        GameTextHint.Need<GameHintManager>().TextValue.Content = Texts.Find(Packed.Text(text)) ?? "";
        GameTextHint.SetActive(true);
    }

    private void CountSmallGameTime()
    {
        if (!isGameTime)
            return;
        gameTime += Time.Delta;
        if (gameTime < SecondsBeforeHint)
            return;
        (gameTime, isGameTime) = (0, false);
        GameTextHintBut.OrNull()?.SetActive(true);
    }
}

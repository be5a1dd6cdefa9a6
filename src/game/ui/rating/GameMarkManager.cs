namespace Lanternfall.Ui;

/// <summary>Asks the player to rate the game, until they have.</summary>
public sealed class GameMarkManager : SceneWide<GameMarkManager>
{
    /// <summary>Holds <see cref="Rated"/>, or the index of the prompt that was last put off.</summary>
    private const string Preference = "isHint";
    private const int Rated = 1, TopMark = 4;

    /// <summary>The panel, and the parent of its five stars.</summary>
    public Node GameMarkBK = null!, MarkTransform = null!;

    public Button LaterOnBut = null!, VerifyBut = null!;

    /// <summary>The chosen star, from 0.</summary>
    [NotContent]
    public int MarkIndex;

    /// <summary>Shows the credits that five stars earn.</summary>
    public Text haoPingText = null!;

    /// <summary>A dark star and a lit one.</summary>
    public Picture[] MarkSprites = [];

    /// <summary>The prompt that was last shown in this run.</summary>
    [NotContent]
    public int HintIndex = ConstPara.Invalid;

    public void GameMarkHint(int index)
    {
        if (Preferences.GetInt(Preference, 0) == Rated || index == HintIndex)
            return;
        GameMarkBK.SetActive(true);
        HintIndex = index;
    }

    public void LaterOn()
    {
        if (HintIndex != Rated)
            Preferences.SetInt(Preference, HintIndex);
        Hide();
    }

    public void SetGameMark()
    {
        if (MarkIndex == TopMark && Records.HasGame)
        {
            if (App.Platform == RunningPlatform.iPhone)
                Log.Info("评级");
            Records.Save.freeAdTimes += ConstPara.haoPingAdFreeTimes;
            Canvas_Main.instance.HintIndexChange();
        }
        Hide();
        Preferences.SetInt(Preference, Rated);
    }

    protected override void OnStart()
    {
        LaterOnBut.Click.Add(LaterOn);
        VerifyBut.Click.Add(SetGameMark);
        VerifyBut.Node.SetActive(false);
        haoPingText.Content = Packed.Text(ConstPara.haoPingAdFreeTimes);
    }

    private void Hide()
    {
        VerifyBut.Node.SetActive(false);
        GameMarkBK.SetActive(false);
    }
}

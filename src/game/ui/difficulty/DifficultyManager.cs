using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Ui;

/// <summary>The choice of difficulty with which a new game begins on the desktop.</summary>
public sealed class DifficultyManager : SceneWide<DifficultyManager>
{
    private const int FirstDescription = 1738;

    /// <summary>Confirms. The template has it make the new game first, so that there is a save to hold the choice.</summary>
    public Button TypeBut = null!;

    /// <summary>The chooser's panel.</summary>
    public Node Difficulty = null!;

    /// <summary>Describes the chosen difficulty.</summary>
    public Text TypeText = null!;

    public Button returnBut = null!;

    /// <summary>The parent of the rows.</summary>
    public Node Difficultytransform = null!;

    /// <summary>The choice, not yet confirmed.</summary>
    [NotContent]
    public int difficultyType;

    /// <summary>Opens the chooser.</summary>
    public void ChangeType()
    {
        if (!App.IsWindows)
            return;
        Difficulty.SetActive(true);
        OptionRow.Select(Difficultytransform, (int)(DataManager.Instance.save?.difficulty ?? difficultyMode.chenjin));
    }

    public void typeTextChange(int type) => Describe(TypeText, type);

    /// <summary>Writes what a <see cref="difficultyMode"/> number means; another number leaves the text as it was.</summary>
    public static void Describe(Text text, int type)
    {
        if (Enum.IsDefined((difficultyMode)type))
            text.Content = Texts.Get(FirstDescription + type);
    }

    public void TypeDown()
    {
        Node.PlayCloseClick();
        if (DataManager.Instance.save is { } save)
        {
            save.difficulty = (difficultyMode)difficultyType;
            // The new slot was written a moment before the choice.
            Canvas_Main.TrySave(() => DataManager.Instance.SavePlayerData(save.saveName));
        }
        else
        {
            Log.Error("存档数据还未读取");
        }
        Difficulty.SetActive(false);
        // A new game whose chapter is still loading plays the opening when that is done.
        if (!Canvas_Main.instance.loadingPanle.ActiveSelf)
            Canvas_Main.instance.PlayAnim("GameStart");
    }

    public void returnDown()
    {
        Difficulty.SetActive(false);
        TypeText.Content = "";
        Node.PlayCloseClick();
    }

    protected override void OnStart()
    {
        Difficulty.SetActive(false);
        TypeBut.Click.Add(TypeDown);
        returnBut.Click.Add(returnDown);
    }
}

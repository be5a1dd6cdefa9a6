namespace Lanternfall.Ui;

/// <summary>One choice of an option: a toggle that stands for a member of the option's enumeration.</summary>
public abstract class OptionRow : Component
{
    protected static readonly Color Dimmed = new(0.4f, 0.4f, 0.4f, 1);

    /// <summary>The member's number.</summary>
    [NotContent]
    public abstract int Choice { get; set; }

    protected Text Label => Node.Child("Label").Need<Text>();

    public static List<OptionRow> In(Node group) => [.. group.Children.Select(row => row.Get<OptionRow>()).OfType<OptionRow>()];

    /// <summary>Switches a group's row on without applying it.</summary>
    public static void Show(Node group, int choice) =>
        In(group).ForEach(row => row.Node.Need<Toggle>().SetWithoutNotify(row.Choice == choice));

    /// <summary>Switches a group's row on and applies it, even if it was on before.</summary>
    public static void Select(Node group, int choice)
    {
        if (In(group).Find(row => row.Choice == choice) is not { } chosen)
            return;
        Show(group, choice);
        chosen.OnToggleValueChange(true);
    }

    public void OnToggleValueChange(bool ison)
    {
        if (ison)
            Apply();
    }

    /// <summary>Writes and tints the label.</summary>
    public virtual void TextValue(int type) { }

    /// <summary>Writes the choice into the slot, but not over a death: the slot would take the lost game with it.</summary>
    protected static void RewriteSave()
    {
        if (Records.HasGame && !GameOverManager.IsShowing)
            Canvas_Main.TrySave(() => DataManager.Instance.SavePlayerData(Records.Save.saveName));
    }

    protected override void OnStart() => Node.Need<Toggle>().Changed.Add(OnToggleValueChange);

    protected abstract void Apply();

    protected void Dim() => Label.Color = Node.Child("Background").Need<Image>().Color = Dimmed;
}

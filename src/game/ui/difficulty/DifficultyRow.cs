namespace Lanternfall.Ui;

/// <summary>A difficulty to choose: a paper lantern and its name, which burn green when chosen.</summary>
public abstract class DifficultyRow : OptionRow
{
    private static readonly Color Chosen = new(0, 1, 0, 1);

    /// <summary>A <see cref="ConstPara.difficultyMode"/> number.</summary>
    public int difficultyType;

    public override int Choice { get => difficultyType; set => difficultyType = value; }

    protected sealed override void Apply()
    {
        foreach (var row in In(Node.Parent!))
        {
            var color = row == this ? Chosen : Color.White;
            row.Node.GetInChildren<Image>(includeInactive: true)!.Color = color;
            row.Node.GetInChildren<Text>(includeInactive: true)!.Color = color;
        }
        Propose();
        Node.PlayCloseClick();
    }

    /// <summary>Makes this the choice that awaits confirmation.</summary>
    protected abstract void Propose();
}

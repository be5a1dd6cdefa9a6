namespace Lanternfall.Puzzles.Locks;

/// <summary>A plate: an interaction point while it is empty, a piece to drag while an offering lies on it.</summary>
public sealed class Offering : Component
{
    public const string FilledTag = "Offering";

    /// <summary>The plate's place in the answer, from 0.</summary>
    public int PlateID;

    /// <summary>The tool on the plate, or -1.</summary>
    public int id = ConstPara.Invalid;

    public bool IsEmpty => id == ConstPara.Invalid;

    public void Show(Picture? look)
    {
        Node.Get<InteractPoint>()?.Enabled = IsEmpty;
        Node.Tag = IsEmpty ? Tags.Point : FilledTag;
        var sprite = Node.Need<Sprite>();
        sprite.Picture = look;
        sprite.Color = new Color(1, 1, 1, IsEmpty ? 0 : 1);
    }
}

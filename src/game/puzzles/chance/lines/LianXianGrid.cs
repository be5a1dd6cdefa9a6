namespace Lanternfall.Puzzles.Chance;

/// <summary>A cell of a thread board.</summary>
public sealed class LianXianGrid : Component
{
    public const string EndTag = "LineSN", PlainTag = "LineNor";

    /// <summary>Holds "Block_L", "Block_R", "Block_U" and "Block_D", which mark the closed sides.</summary>
    public Node blockShowRoot = null!;

    /// <summary>The colour of the thread that ends here.</summary>
    public SNType snType = SNType.none;

    /// <summary>The open sides.</summary>
    public PassDir passDir = PassDir.LeftDir | PassDir.RightDir | PassDir.UpDir | PassDir.DownDir;

    /// <summary>Its place on the board; row 0 is the lowest.</summary>
    [NotContent] public int index, col, row;

    public enum Type { nor, startAndEnd }

    public enum SNType { none = -1, red, blue, yellow, green, purple }

    [Flags]
    public enum PassDir { LeftDir = 1, RightDir = 2, UpDir = 4, DownDir = 8 }

    public Type type => snType == SNType.none ? Type.nor : Type.startAndEnd;

    public bool IsOpen(PassDir side) => passDir.HasFlag(side);

    protected override void OnCreate()
    {
        Node.Tag = type == Type.startAndEnd ? EndTag : PlainTag;
        foreach (var side in Enum.GetValues<PassDir>())
            blockShowRoot.Child($"Block_{side.ToString()[0]}").SetActive(!IsOpen(side));
    }
}

namespace Lanternfall.Puzzles.Chance;

/// <summary>A piece beside the crown, or the crown's socket.</summary>
public sealed class CrownGem : Component
{
    /// <summary>Marks a gem that answers a tap.</summary>
    public const string Tag = "gem";

    /// <summary>The piece's tool; on the socket, that of the gem last set in it.</summary>
    public string GemID = "";

    public Sprite Sprite => Node.Need<Sprite>();

    public BoxCollider2D Box => Node.Need<BoxCollider2D>();

    /// <summary>Flies to a sibling, vanishes there and is back in its own place, hidden.</summary>
    public void FlyTo(CrownGem other, Action arrived)
    {
        var home = Node.LocalPosition;
        Box.Enabled = false;
        Node.MoveLocalTo(other.Node.LocalPosition, 1).Then(() =>
        {
            Sprite.Enabled = false;
            Node.LocalPosition = home;
            arrived();
        });
    }
}

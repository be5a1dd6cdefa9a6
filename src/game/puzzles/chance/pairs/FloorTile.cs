namespace Lanternfall.Puzzles.Chance.Pairs;

/// <summary>A paving tile that turns over.</summary>
public sealed class FloorTile : Component
{
    /// <summary>The <see cref="child"/> of the centre tiles that slide left, and of those that slide right.</summary>
    public const int SlidesLeft = -1, SlidesRight = -2;

    public const string TurnClip = "OpenStoneBoard";

    private const float TurnSeconds = 1.5f;
    private const float Thickness = 0.3f;

    /// <summary>The side that is seen when the tile is turned over, and the side that is seen when it is not.</summary>
    public Sprite Tile = null!, Back = null!;

    /// <summary>The slab between them: a unit cube.</summary>
    public Node floorTile = null!;

    /// <summary>Which picture button turns it.</summary>
    [NotContent]
    public int child;

    private static LinkGameManager Game => LinkGameManager.instance;

    public void FloorTileRot() => Turn(180).Then(() =>
    {
        Game.RotObject.Add(this);
        Game.GameJudge();
    });

    public void FloorTileBackRot()
    {
        Game.RotObject.Remove(this);
        Turn(0);
    }

    public void SetOrder(int order) => Tile.Order = Back.Order = order;

    protected override void OnCreate() => floorTile.LocalScale = Game.TileSize.WithZ(Thickness);

    private Tween Turn(float angle)
    {
        Node.PlaySoundIfIdle(TurnClip);
        Node.KillTweens();
        return Node.TurnLocalTo(new Vector3(0, angle, 0), TurnSeconds);
    }
}

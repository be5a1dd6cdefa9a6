namespace Lanternfall.Puzzles.Chance.Pairs;

// Laying the floor.
public sealed partial class LinkGameManager
{
    private const int NearRowOrder = 3;

    private static readonly int[] CentrePlaces = [5, 6, 9, 10];
    private static readonly Vector3 FloorPlace = new(-7.63f, -3.35f, 10.8f), FloorTilt = new(34, 0, 0);

    /// <summary>The pictures to pair; each turning tile's piece of the floor; the pieces on the four centre tiles.</summary>
    public List<Platform.Picture> PictureSprites = [], FloorTileSprites = [], CentreBacks = [];

    /// <summary>The plain back, whose size is that of a tile.</summary>
    public Platform.Picture FloorTileBack = null!;

    public Node FloorTileParent = null!;
    public Template FloorTileProfad = null!;

    /// <summary>Tiles in a column.</summary>
    public int line = 4;

    [NotContent]
    public readonly List<FloorTile> CentreObject = [];

    public Vector2 TileSize => FloorTileBack.WorldSize;

    /// <summary>The numbers from <paramref name="least"/> up to, but not including, the bound, in random order.</summary>
    public static List<int> RandomInt(int least, int bound)
    {
        List<int> numbers = [.. Enumerable.Range(least, bound - least)];
        Dice.Shuffle(numbers);
        return numbers;
    }

    public FloorTile TileOf(int child) => FloorTileParent.GetAllInChildren<FloorTile>().First(tile => tile.child == child);

    /// <summary>Deals the pictures: once to the first half of the tiles, and once to the second.</summary>
    public void InsProfab() => LayFloor(
        RandomInt(0, PictureSprites.Count).Concat(RandomInt(0, PictureSprites.Count)).Select(index => PictureSprites[index]),
        angle: 0);

    public void SmallGameInsProfab() => LayFloor(FloorTileSprites, angle: -180);

    public void FloorTilePos(Node holder)
    {
        foreach (var (i, tile) in holder.Children.Index())
        {
            tile.LocalPosition = (TileSize * new Vector2(i / line, i % line)).WithZ();
            if (i % line == 0)
                tile.Need<FloorTile>().SetOrder(NearRowOrder);
        }
        (holder.LocalPosition, holder.LocalEuler) = (FloorPlace, FloorTilt);
    }

    private void LayFloor(IEnumerable<Platform.Picture> faces, float angle)
    {
        FloorTileParent.Children.ToList().ForEach(tile => tile.DestroyNow());
        CentreObject.Clear();
        foreach (var (child, face) in faces.Index())
            MakeTile(child, face, FloorTileBack).Node.LocalEuler = new Vector3(0, angle, 0);
        foreach (var (i, piece) in CentreBacks.Index())
        {
            CentreObject.Add(MakeTile(i < CentreBacks.Count / 2 ? FloorTile.SlidesLeft : FloorTile.SlidesRight, piece, piece));
            CentreObject[i].Node.SiblingIndex = CentrePlaces[i];
        }
        FloorTilePos(FloorTileParent);
    }

    private FloorTile MakeTile(int child, Platform.Picture face, Platform.Picture back)
    {
        var tile = Scene.Instantiate(FloorTileProfad, FloorTileParent).Need<FloorTile>();
        (tile.child, tile.Tile.Picture, tile.Back.Picture) = (child, face, back);
        return tile;
    }
}

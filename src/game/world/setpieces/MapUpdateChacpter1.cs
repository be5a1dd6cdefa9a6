namespace Lanternfall.World;

/// <summary>
/// The road that never ends to the right. As the hero crosses markers it lays the next segment beside the one he is in,
/// leapfrogs the two background tiles and pushes the room's bounds ahead of him. Turning back leads to the temple.
/// </summary>
public sealed class MapUpdateChacpter1 : SceneWide<MapUpdateChacpter1>
{
    // The hero's place along a background tile, and the stretches at its ends in which a marker fetches the other tile.
    private const float TileLead = 30, TilePeriod = 128, NearLeftEnd = 10, NearRightEnd = 100;

    /// <summary>The segments; their markers are their children.</summary>
    public Node sceneForst0 = null!, sceneForst1 = null!, sceneFire = null!, sceneTemple = null!;

    /// <summary>The background tiles; their ground zones lie four levels below them.</summary>
    public Node sceneBk0 = null!, sceneBk1 = null!;

    /// <summary>The widths of a segment and of a tile.</summary>
    public float sceneDeltaX = 42.6f, bkDeltaX = 127.9f;

    /// <summary>The room's bounds.</summary>
    public Node boardL = null!, boardR = null!;

    /// <summary>Where the road ends left of the fire and right of the temple, while these are shown.</summary>
    public Node boardPosL = null!, boardPosR = null!;

    /// <summary>The segment of the last marker, the tile under the hero, and that marker.</summary>
    [NotContent] public Node? curentScene, curentSceneBk, lastMapPoit;

    public void UpdateMap(bool isLeft, Node mapPoint)
    {
        if (mapPoint == lastMapPoit)
            return;
        (lastMapPoit, curentScene) = (mapPoint, mapPoint.Parent);
        var hero = PlayerManager.Instance!;
        LayNeighbour(isLeft);
        if (curentScene != (isLeft ? sceneFire : sceneTemple))
            PushOn(isLeft, (hero.Node.Position.X + TileLead) % TilePeriod);
        hero.ConfineTransform(Node);
    }

    public void UpdateMapBkIndex(Node mapBk) => curentSceneBk = mapBk.Parent?.Parent?.Parent?.Parent;

    protected override void OnCreate()
    {
        base.OnCreate();
        (curentScene, curentSceneBk) = (sceneFire, sceneBk0);
    }

    private static void EndAt(Node bound, Node end)
    {
        if (end.IsActive)
            bound.Position = end.Position;
    }

    private static Vector3 Towards(bool isLeft, float distance) => new(isLeft ? -distance : distance, 0, 0);

    private void LayNeighbour(bool isLeft)
    {
        if (curentScene == sceneFire && isLeft)
            EndAt(boardL, boardPosL);
        else if (curentScene == sceneFire)
            Lay(sceneForst0, isLeft);
        else if (curentScene == sceneTemple && isLeft)
            Lay(sceneFire, isLeft);
        else if (curentScene == sceneTemple)
            EndAt(boardR, boardPosR);
        else if (curentScene == sceneForst0)
            Lay(isLeft ? sceneTemple : sceneForst1, isLeft);
        else if (curentScene == sceneForst1)
            Lay(isLeft ? sceneTemple : sceneForst0, isLeft);
    }

    /// <summary>Shows a segment beside the current one, and hides the other two.</summary>
    private void Lay(Node next, bool isLeft)
    {
        next.Position = curentScene!.Position + Towards(isLeft, sceneDeltaX);
        foreach (Node segment in new[] { sceneFire, sceneForst0, sceneForst1, sceneTemple })
            segment.SetActive(segment == next || segment == curentScene);
    }

    private void PushOn(bool isLeft, float alongTile)
    {
        bool isAtTileEnd = isLeft ? alongTile < NearLeftEnd : alongTile > NearRightEnd;
        var stride = Towards(isLeft, isAtTileEnd ? bkDeltaX : sceneDeltaX);
        (isLeft ? boardL : boardR).Position += stride;
        if (isAtTileEnd && curentSceneBk == sceneBk0)
            sceneBk1.Position = sceneBk0.Position + stride;
        else if (isAtTileEnd && curentSceneBk == sceneBk1)
            sceneBk0.Position = sceneBk1.Position + stride;
    }
}

/*
 * Holds one set of demands for each kind of set piece that relies on particular children,
 * animation events or values. Check picks the set by the component's type and records what is
 * missing through the given Site. Child and Events serve several kinds, while Road and Depth
 * measure the tiles and segments of the one moving road.
 */
namespace Lanternfall.Tools.Check;

/// <summary>Checks what the set pieces take for granted; without it they stall the stage or never show.</summary>
internal static class SetPieceChecks
{
    /// <summary>The default, at which the shutter takes 36 seconds.</summary>
    private const float SlowestShutter = 0.1f;

    /// <summary>
    /// Counted in parent links from the tile down to the zone: a direct child would be at 1.
    /// </summary>
    private const int GroundZoneDepth = 4;

    /// <summary>
    /// A component of any other type passes with nothing asked.
    /// </summary>
    public static void Check(Site site, Component piece)
    {
        switch (piece)
        {
            // The search starts at the room's root and includes inactive nodes, so the ghost may
            // be hidden at first. Its place matters: only the first child is looked at.
            case BKChange:
                site.Require(
                    piece.Node.Root.GetInChildren<FrightenManager>(includeInactive: true)?.Node.Children is [var scare, ..]
                        && scare.Get<OverturnGhost>() != null,
                    "the phone scene goes on only through an OverturnGhost, the first child of the room's FrightenManager");
                break;
            case FrightenManager scares:
                site.Require(scares.isShake, "without isShake the first scare does not shake");
                break;
            // Matches only when guaiAtr is set; a manager without it is asked nothing. Both events
            // are looked for in what the trigger "show" reaches, so an event in some other state
            // does not count.
            case CrawlManager { guaiAtr: { } lurker }:
                site.Require(lurker.Reached("show").Call("PlayNextCmd"), "the state \"show\" must continue the stage");
                Events(site, lurker.Reached("show"), nameof(CrawlManager.CrawlEnd));
                break;
            // The three events may sit in any of the node's states, as no trigger is named.
            case LightningManger:
                Events(site, piece.Node.AllStates(), "FlameStart", "FlameEnd", "Thunder");
                break;
            case RollingDoorManager shutter:
                // The comparison is strict, so a Speed left at 0.1 is reported.
                site.Require(shutter.Speed > SlowestShutter, "the shutter needs a Speed");
                break;
            case MapUpdateChacpter1 road:
                Road(site, road);
                break;
            case StaircaseManager:
                Child(site, piece, "CandlePowers");
                break;
            // The collider may lie at any depth below the piece, unlike the fixed paths that Child
            // follows.
            case TimeTrackManager:
                site.Require(
                    piece.Node.Tree().Exists(node => node.Name == "Expedite" && node.Get<Collider2D>() != null),
                    "the watch needs a collider \"Expedite\"");
                break;
            case Cartoonboss:
                Child(site, piece, "One/huo");
                Child(site, piece, "Two/Image");
                break;
        }
    }

    private static void Child(Site site, Component piece, string path) =>
        site.Require(piece.Node.Find(path) != null, $"no child \"{path}\"");

    /// <summary>
    /// Tests the methods one by one, so each missing event gets its own finding.
    /// </summary>
    private static void Events(Site site, List<AnimatorState> states, params string[] methods) =>
        Array.ForEach(methods, method => site.Require(states.Call(method), $"no event calls {method}"));

    private static void Road(Site site, MapUpdateChacpter1 road)
    {
        // Without a Hero template the width is 0, and the markers then only need a gap between
        // them.
        float heroWidth = Assets.Find<Template>("Hero")?.Model.Get<BoxCollider2D>()?.Size.X ?? 0;
        // Fields may share one segment, and Distinct keeps it from being reported twice.
        foreach (var segment in new[] { road.sceneFire, road.sceneForst0, road.sceneForst1, road.sceneTemple }.Distinct())
        {
            // Looks among direct children only and takes the first with the tag. A missing child
            // or collider gives null, which fails the pattern below.
            Rect? Marker(string tag) => segment.Children.FirstOrDefault(child => child.Tag == tag)?.Get<Collider2D>()?.Bounds;
            // The gap runs from the left marker's right edge to the right marker's left edge. With
            // edges at 2 and 5 it is 3, enough for a hero 1 wide but not for one 3 wide.
            site.Require(
                (Marker("MapUpdate_L"), Marker("MapUpdate_R")) is ({ } left, { } right) && right.Min.X - left.Max.X > heroWidth,
                $"{segment.Name} needs two markers that the hero cannot touch at once");
        }
        foreach (var tile in new[] { road.sceneBk0, road.sceneBk1 })
        {
            var zones = tile.Tree().FindAll(node => node.Tag == "RoleWalk");
            // The count is tested because TrueForAll also holds for an empty list.
            site.Require(
                zones.Count > 0 && zones.TrueForAll(zone => Depth(zone) - Depth(tile) == GroundZoneDepth),
                $"the ground zones of {tile.Name} must lie {GroundZoneDepth} levels below it");
        }
    }

    /// <summary>
    /// The root is at 0 and each parent adds one, so the difference of two depths is the number of
    /// levels between a node and its ancestor.
    /// </summary>
    private static int Depth(Node node) => node.Parent == null ? 0 : Depth(node.Parent) + 1;
}

/*
 * Examines the templates that Catalogue takes for rooms: whether the chapter managers list them,
 * whether their root carries the right component, and, for side views, whether the nodes the world
 * looks up are there. Run does the general part and passes rooms of the kind hor on to SideView.
 * Findings name the room's own source, even where a manager lacks the entry.
 */
namespace Lanternfall.Tools.Check;

/// <summary>Checks that each room has what the world looks for in it, and that its chapter brings it along.</summary>
internal static class RoomChecks
{
    /// <summary>
    /// Room 3_2 must be listed by both manager_3 and manager_4, and room 1_2 by manager_0. A
    /// chapter that is not a key here asks for no manager.
    /// </summary>
    private static readonly Dictionary<string, string[]> BundlesOfChapter = new()
    {
        ["0"] = ["0"],
        ["1"] = ["0"],
        ["2"] = ["0"],
        ["3"] = ["3", "4"],
        ["4"] = ["4"],
    };

    public static void Run(Catalogue content)
    {
        foreach (var (template, asset) in content.Templates.Where(each => Catalogue.IsRoom(each.Template.Model)))
        {
            var (site, id) = (new Site(content, asset.Source, template.Name), template.Name[Catalogue.RoomPrefix.Length..]);
            foreach (string bundle in BundlesOfChapter.GetValueOrDefault(id.Split('_')[0], []))
            {
                var chapter = Assets.Find<Template>("manager_" + bundle)?.Model.Get<BranchManager>();
                // Only a manager that exists and lacks the room is reported; if the template or
                // its BranchManager is absent, the null passes.
                site.Require(chapter?.Scenes.Contains(template) != false, $"manager_{bundle} does not list it");
            }

            var room = template.Model.Get<SceneObj>();
            site.Require(room != null, "a room's root needs a SceneObj or FirstPersonScene");
            if (room is FirstPersonScene { isExtend: true } overlay)
                site.Require(overlay.eid == id, $"its eid should be {id}");
            // A room without SceneObj has been reported above, and the null-conditional access
            // keeps it from going further.
            if (room?.mode == ConstPara.SceneType.hor)
                SideView(site, template.Model);
        }
    }

    private static void SideView(Site site, Node room)
    {
        site.Require(room.Find("Other/OrginPos") != null, "no \"Other/OrginPos\"");
        // The bounds are taken by position, so the first two children need the colliders; further
        // children do no harm.
        site.Require(
            room.Find("Board")?.Children is [var left, var right, ..]
                && left.Get<BoxCollider2D>() != null && right.Get<BoxCollider2D>() != null,
            "no \"Board\" with two box bounds");
        site.Require(room.Tree().Exists(node => node.Tag == "RoleWalk"), "no ground zone tagged \"RoleWalk\"");

        // Only those that are there from the first: the story swaps others in and out.
        var areas = room.GetAllInChildren<InteractPoint>().Select(point => point.Node.Get<BoxCollider2D>())
            .OfType<BoxCollider2D>()
            .Where(area => area.Enabled).ToList();
        // Starting each inner pass after i compares a pair once and no area with itself: three
        // areas give 0-1, 0-2 and 1-2.
        for (int i = 0; i < areas.Count; i++)
        {
            foreach (var other in areas.Skip(i + 1).Where(other => other.Bounds.Overlaps(areas[i].Bounds)))
                site.Require(false, $"the points {areas[i].Node.Name} and {other.Node.Name} overlap");
        }
    }
}

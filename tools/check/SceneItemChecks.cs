/*
 * Reads the states of each scene item row and tests them twice: by themselves, for the rows and
 * story commands they name, and against the nodes whose siid is the row's id. Fits decides whether
 * a node has the component or child that a state works on. Last, the states of all lists are taken
 * in order to see that a warning does not outlast them.
 */
namespace Lanternfall.Tools.Check;

/// <summary>Checks the scene item rows, each state against every node that is bound to its row.</summary>
internal static class SceneItemChecks
{
    private const string Warn = "gameOver_chacpter_0_1", Spare = "gameContiniu_chacpter_0_1", Kill = "gameOver";

    public static void Run(Catalogue content)
    {
        // Several nodes may share one row, and then each must fit. A row that no node uses gets an
        // empty group, so only the node tests fall away.
        var bound = content.Components<SceneItem>().ToLookup(item => item.siid);
        foreach (var row in content.Rows("sceneItems"))
        {
            var (site, lists) = (content.At(row), new SceneItemModle(row.Cells));
            lists.relatedIIDs.ForEach(site.Terms);
            var states = lists.itemStates.SelectMany(Packed.Entries).ToList();
            foreach (var state in states)
            {
                if (state.Word == "setInteractID")
                    site.Row(state[1]);
                else if (state.Word == "setCmd")
                    site.Require(state[1] is Warn or Spare or Kill, $"no story command \"{state[1]}\"");
                foreach (var item in bound[row.Id])
                    site.Require(Fits(state, item), $"{state} does not fit {item.Node.Path}");
            }

            // Only the last of the two commands counts. Warn then Spare passes, Spare then Warn is
            // reported, and a row with neither yields null and passes.
            var warnings = states.Where(state => state.Word == "setCmd" && state[1] is Warn or Spare).Select(state => state[1]);
            site.Require(warnings.LastOrDefault() != Warn,
                "the warning comes back after every stage, and no later list lifts it");
        }
    }

    /// <summary>
    /// A word without an arm passes. For exSprite the cast to uint turns a negative index into a
    /// huge one, so a single comparison checks both ends of the list.
    /// </summary>
    private static bool Fits(Fields state, SceneItem item) => state.Word switch
    {
        "setAlpha" => item.Node.Get<Sprite>() != null,
        "exSprite" => item.Node.Get<Sprite>() != null && (uint)state.Int(1) < item.sprites.Count,
        "setLight" => item.Node.Get<Light>() != null,
        "setInteract" => IsTouchable(item.Node),
        "setChildInteract" => IsTouchable(item.Node.Find(state[1])),
        "setChildActive" => state[1] == "All" || item.Node.Find(state[1]) != null,
        "setAnimCtrActive" => item.Node.Get<Animator>() != null,
        "setMeshShow" => item.Node.Components.Any(component => component is MeshRenderer or Skeleton),
        "setSarnetAnim" => item.Node.Get<SarnetAnimator>() != null && item.Node.Get<Skeleton>()?.Has(state[1]) == true,
        "setInteractID" => item.Node.Get<InteractPoint>() != null,
        _ => true,
    };

    /// <summary>
    /// Takes null so that a child that was not found simply does not fit.
    /// </summary>
    private static bool IsTouchable(Node? node) =>
        node != null && node.Components.Any(component => component is BoxCollider2D or CircleCollider2D);
}

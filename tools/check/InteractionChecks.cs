/*
 * Goes through the interaction rows, checks their terms and hands each command list to a StepCheck
 * of its own. It then makes two demands that no single list can answer: a camera that is moved
 * away must be returned by some row in the same file, and the lamp must have a point that refills
 * it repeatedly. Steps and IsSpecial also serve as the shared way to read a row's commands.
 */
using Lanternfall.Tools.Tables;

namespace Lanternfall.Tools.Check;

/// <summary>Checks the interaction rows: their terms, their steps, and the traps that span several lists.</summary>
internal static class InteractionChecks
{
    /// <summary>
    /// Joins the steps of all the row's lists in order, so the borders between lists are lost here.
    /// </summary>
    public static IEnumerable<Fields> Steps(this TableRow row) => row.Cells.Column("cmds", "cmd").SelectMany(Packed.Entries);

    public static bool IsSpecial(this Fields step, string command) => step.Word == "spCMD" && step[1] == command;

    public static void Run(Catalogue content)
    {
        foreach (var row in content.Rows("interactions"))
        {
            var (site, lists) = (content.At(row), new InteractiveModle(row.Cells));
            site.Within("desTerms").Terms(lists.desTerms ?? "");
            for (int index = 0; index < lists.cmds.Count; index++)
            {
                site.Within($"list {index}").Terms(lists.terms[index]);
                // A checker remembers the room, the timers and the end of its list, so a new one
                // is needed for each list. End has to follow the last step, since only then can a
                // wait after a close-up be judged.
                var check = new StepCheck(site.Within($"list {index}"));
                foreach (var step in Packed.Entries(lists.cmds[index]))
                    check.Follow(step);
                check.End();
            }

            // Comparing with false leaves out the null of steps that do not touch the camera. A
            // row that kills is excused from returning it, and the row itself counts among its
            // neighbours.
            bool movesCamera = row.Steps().Any(step => CameraReturns(step) == false);
            bool kills = row.Steps().Any(step => step.Word == "killed");
            site.Require(
                !movesCamera || kills || Neighbours(content, row).Any(step => CameraReturns(step) == true),
                "moves the camera, and no row in this file returns it");
        }
        RequireRefill(content);
    }

    /// <summary>The steps of all the interactions in a row's file.</summary>
    private static IEnumerable<Fields> Neighbours(Catalogue content, TableRow row) =>
        content.Rows("interactions").Where(other => other.File == row.File).SelectMany(Steps);

    /// <summary>Null for a step that leaves the camera alone.</summary>
    private static bool? CameraReturns(Fields step) => step.Word switch
    {
        "moveCamera" => step.Bool(5),
        "followCamera" => step.Bool(3),
        _ => null,
    };

    private static void RequireRefill(Catalogue content)
    {
        if (!content.HasBegun(IdPlan.Ice))
            return;
        // OfType drops the points whose row does not exist.
        var inPlainSight = content.Components<InteractPoint>().Where(point => point.Node.Tag != Tags.HiddenPoint)
            .Select(point => content.Row("interactions", point.iid)).OfType<TableRow>()
            .Select(row => new InteractiveModle(row.Cells));
        // One list is enough, but it must set the light power in a row without desTerms, and its
        // own terms must not include "times*1", which Zip pairs with it.
        bool refills = inPlainSight.Any(row => row.desTerms == null && row.cmds.Zip(row.terms).Any(list =>
            Packed.Entries(list.First).Any(step => step.IsSpecial("setLightPower"))
                && !list.Second.Split('%').Contains("times*1")));
        new Site(content, IdPlan.Ice, "the soul lamp")
            .Require(refills, "no point refills the oil again and again without the beam");
    }
}

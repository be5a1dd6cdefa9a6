namespace Lanternfall.World;

// The term words. A word that is not listed holds.
public sealed partial class InteractPoint
{
    private static PlayerModle Progress => Records.Player;

    /// <summary>Whether the terms of one of the row's command lists hold.</summary>
    /// <param name="isDelPassiveTerm">Lets "passiveTrigger" hold, which keeps a list from starting by a tap.</param>
    public bool isCanInteract(int index, bool isDelPassiveTerm) =>
        modle != null && Packed.Entries(modle.terms[index]).All(term => Holds(term, modle.id, index, isDelPassiveTerm));

    /// <summary>Whether the point must leave its room.</summary>
    public bool isDesPoint() =>
        modle == null || (modle.desTerms != null && Records.HasGame && Packed.Entries(modle.desTerms).All(HoldsForRemoval));

    private static bool Holds(Fields term, string row, int index, bool passiveHolds) => term.Word switch
    {
        _ when term.Count < 2 => throw new FormatException($"\"{term}\" needs a field"),
        "gaintool" => Progress.gainedTools.Contains(term[1]),
        "usedTools" => Progress.usedTools.Contains(term[1]),
        "hastool" => Progress.hasTools.Contains(term[1]),
        "finishedGame" => Progress.finishedSmallGame.Contains(term[1]),
        "iid" => Progress.HasFinished(term[1], term.Set(2)),
        "opiid" => !Progress.HasFinishedAny(term[1], term.Set(2)),
        "times" => term.Int(1) != 1 || IsFirstTime(row, index),
        "defeatMonster" => Progress.defeatMonsters.ContainsKey(term[1]) || Progress.killedMonsters.Contains(term[1]),
        "utfs" => Progress.HasUsedToolOn(term[1], term[2]),
        "selectPath" => Progress.finishedMulSelected.Contains(term[1]),
        "selectRole" => (int)Progress.cRole == term.Int(1),
        // Despite its name this holds while the money is short.
        "currecyEnough" =>
            Records.Save.Currency((ConstPara.currencyType)term.Int(1)) is not { } purse || purse.getValue() < term.Float(2),
        "shLightPowerMax" => Records.Save.shehunLightCurentPower >= ConstPara.instance.sheHunLightMaxTime,
        "passiveTrigger" => passiveHolds,
        _ => true,
    };

    private static bool HoldsForRemoval(Fields term) => term.Word switch
    {
        "hasTool" => Progress.gainedTools.Contains(term[1]),
        "usedTools" => Progress.usedTools.Contains(term[1]),
        "iid" => Progress.HasFinished(term[1], term.Set(2)),
        _ => true,
    };

    private static bool IsFirstTime(string row, int index)
    {
        if (!Progress.HasFinished(row, Packed.Text(index)))
            return true;
        Log.Info("已交互过该点");
        return false;
    }
}

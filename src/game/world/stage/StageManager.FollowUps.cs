namespace Lanternfall.World;

// What the code itself adds to the story after certain rows and battles.
public sealed partial class StageManager
{
    private const string AfterAllFourRow = "97";

    private static readonly string[] FourRows = ["98", "99", "100", "101"];
    private static readonly Dictionary<string, string> RowAfterMonster = new() { ["1"] = "32", ["3"] = "148" };

    /// <summary>Runs what follows a finished list.</summary>
    public void spEventTrigger(string iid, string index)
    {
        switch (iid, index)
        {
            case ("46", "4"):
                mauUseTool("15");
                mauUseTool("16");
                break;
            case ("73", "0"):
                Scene.FindFirst<MonsterManager>()?.MonsterPlay();
                break;
            case var _ when FourRows.Contains(iid) && FourRows.All(Records.Player.finishedInteractPoint.ContainsKey):
                World.additiveTriggerInteractivePoint(AfterAllFourRow);
                break;
        }
    }

    /// <param name="p">The monster's id, and whether the battle was won.</param>
    public void BattleOverEvent(params object[] p)
    {
        if (p is [string monster, true, ..] && RowAfterMonster.TryGetValue(monster, out string? row))
            World.additiveTriggerInteractivePoint(row);
    }

    // Both managers outlive every game, so this one subscription serves them all.
    protected override void OnStart() => BattleManager.Current?.battleOverDelegate += BattleOverEvent;

    protected override void OnDestroy() => BattleManager.Current?.battleOverDelegate -= BattleOverEvent;
}

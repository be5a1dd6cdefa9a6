namespace Lanternfall.Player;

/// <summary>Starts a set piece's sequence by the name that the step "playTweenAnim" gives.</summary>
public sealed class FlumoAnimCtr : Component
{
    private static readonly Dictionary<string, Action> Sequences = new()
    {
        ["lookCellPhone"] = () => BKChange.instance.LookCellPhone(),
        ["OpenTVScreen"] = () => TVGlint.instance.OpenTVScreen(),
        ["carriageHSmirroGhost"] = () => CarriageManager.instance.GhostComeOn(),
        ["carriageQSmirroGhost"] = () => CarriageManager.instance.OnGhost(),
        ["carOverTurn"] = () => CarriageManager.instance.CarOverturn(),
        ["MirrorGhost"] = () => LookMirrorManager.instance.GhostKill(),
        ["OpenRollingDoor"] = () => RollingDoorManager.instance.OpenRollingDoor(),
        ["channelCrawl"] = () => CrawlManager.instance.Crawl(),
    };

    public static bool Knows(string sequence) => Sequences.ContainsKey(sequence);

    public void playTweenAnim(string? aName)
    {
        const string Unknown = "无对应动画函数存在";
        if (Sequences.TryGetValue(aName ?? "", out var start))
            start();
        else if (StageManager.IsPlaying)
            StageManager.instance.Stall(Unknown);
        else
            Log.Warning(Unknown);
    }
}

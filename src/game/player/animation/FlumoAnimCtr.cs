/*
 * Looks up a sequence name in one static table that pairs a component type with a call on it, so
 * asking for the type starts nothing.
 */
namespace Lanternfall.Player;

/// <summary>Starts a set piece's sequence by the name that the step "playTweenAnim" gives.</summary>
public sealed class FlumoAnimCtr : Component
{
    /// <summary>
    /// Keys match by exact case: "MirrorGhost" is found, "mirrorGhost" is not.
    /// </summary>
    private static readonly Dictionary<string, (Type Piece, Action Start)> Sequences = new()
    {
        ["lookCellPhone"] = Of<BKChange>(piece => piece.LookCellPhone()),
        ["OpenTVScreen"] = Of<TVGlint>(piece => piece.OpenTVScreen()),
        ["carriageHSmirroGhost"] = Of<CarriageManager>(piece => piece.GhostComeOn()),
        ["carriageQSmirroGhost"] = Of<CarriageManager>(piece => piece.OnGhost()),
        ["carOverTurn"] = Of<CarriageManager>(piece => piece.CarOverturn()),
        ["MirrorGhost"] = Of<LookMirrorManager>(piece => piece.GhostKill()),
        ["OpenRollingDoor"] = Of<RollingDoorManager>(piece => piece.OpenRollingDoor()),
        ["channelCrawl"] = Of<CrawlManager>(piece => piece.Crawl()),
    };

    /// <summary>The component that plays a sequence; null for an unknown name.</summary>
    public static Type? SetPieceOf(string sequence) => Sequences.GetValueOrDefault(sequence).Piece;

    /// <summary>
    /// A null key would make the lookup throw, so null is replaced first and ends like an unknown
    /// name.
    /// </summary>
    public void playTweenAnim(string? aName)
    {
        const string Unknown = "无对应动画函数存在";
        if (Sequences.TryGetValue(aName ?? "", out var sequence))
            sequence.Start();
        else if (StageManager.IsPlaying)
            StageManager.instance.Stall(Unknown);
        else
            Log.Warning(Unknown);
    }

    /// <summary>
    /// The instance is read inside the lambda, at each start, because the table is built only once.
    /// </summary>
    private static (Type, Action) Of<T>(Action<T> start) where T : SceneWide<T> =>
        (typeof(T), () => start(SceneWide<T>.instance));
}

namespace Lanternfall.Tools.Walkthroughs;

/// <summary>Where the running game stands, as a player would tell it.</summary>
public static class GameState
{
    public static string? TopRoom => Records.HasGame ? Records.Save.extendSceneIDs.LastOrDefault() ?? Records.Save.sceneID : null;

    /// <summary>The row, list and step that are playing; null while no stage does.</summary>
    public static string? StageStep => StageManager.IsPlaying ? StageManager.instance.Place : null;

    public static bool IsInMenu => Canvas_Main.Current?.loginPanle.Find("StartGame") is { IsActive: true };

    public static bool IsIdle => Records.HasGame && MainManager.instance.Scene.Exists() && !StageManager.IsPlaying;

    /// <summary>The talk box or the gained-item panel's button, whichever waits for a click.</summary>
    public static Node? Page => Canvas_Main.instance switch
    {
        { ExplainPanle: { IsActive: true } gained } => gained.GetInChildren<Button>()?.Node,
        { talkingPanle: { IsActive: true } talk } => talk.Child("TalkingBk"),
        _ => null,
    };

    public static string Describe() => $"frame {Time.Frame}, room {TopRoom ?? "none"}, {StageStep ?? "no stage"}";
}

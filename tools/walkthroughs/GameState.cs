namespace Lanternfall.Tools.Walkthroughs;

/// <summary>Where the running game stands, as a player would tell it.</summary>
public static class GameState
{
    public static string? TopRoom => Records.HasGame ? Records.Save.extendSceneIDs.LastOrDefault() ?? Records.Save.sceneID : null;

    public static string Describe() => $"frame {Time.Frame}, room {TopRoom ?? "none"}";
}

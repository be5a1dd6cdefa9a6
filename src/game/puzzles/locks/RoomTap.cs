namespace Lanternfall.Puzzles.Locks;

/// <summary>The tap test of the games that share their room with talks, the backpack and the gained-item panel.</summary>
public static class RoomTap
{
    /// <summary>The node tapped in this frame, even under a widget; none while a stage or a panel has the player.</summary>
    public static Node? ThroughWidgets => GamePointer.PressedAnywhere ? At(Input.MousePosition) : null;

    private static bool IsBusy =>
        StageManager.IsPlaying || BackPack.IsOpen || Canvas_Main.instance is { ExplainPanle.ActiveSelf: true }
            or { SetPanle.ActiveSelf: true } or { BookPanel.ActiveSelf: true } or { Hint.ActiveSelf: true };

    /// <summary>What a tap at this place on the screen would hit.</summary>
    public static Node? At(Vector2 screenPoint) => IsBusy ? null : Physics2D.Pick(GamePointer.ToWorld(screenPoint))?.Node;
}

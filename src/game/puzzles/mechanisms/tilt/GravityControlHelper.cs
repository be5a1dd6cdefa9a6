namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>Reads and sets the gravity of one body.</summary>
public static class GravityControlHelper
{
    public static void SetGravity(this Node body, Vector3 gravity) =>
        (body.Get<GravityControl>() ?? body.Add<GravityControl>()).Set(gravity);

    public static Vector3 GetGravity(this Node body) => body.Get<GravityControl>()?.Get() ?? Physics.Gravity;
}

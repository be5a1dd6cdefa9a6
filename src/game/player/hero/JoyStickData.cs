namespace Lanternfall.Player;

/// <summary>A stick's deflection: <c>dir</c> is at most 1 long, and <c>radius</c> is the pull in pixels.</summary>
public readonly record struct JoyStickData(Vector2 dir, float radius)
{
    public Vector2 GetPos() => dir * radius;
}

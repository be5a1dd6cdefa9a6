namespace Lanternfall.Platform;

/// <summary>Uncovers the text on its node from left to right, behind a soft edge.</summary>
public sealed class SoftMask : Component
{
    /// <summary>0 hides the text, 1 shows all of it.</summary>
    public float CutOff = 1;

    /// <summary>The width of the edge in pixels.</summary>
    public float Softness = 160;

    /// <summary>Where across an area the edge begins, still clear, and where it ends, all hidden.</summary>
    internal Vector2 EdgeIn(Rect area)
    {
        var end = area.Min.X + (area.Size.X + Softness) * CutOff;
        return new Vector2(end - Softness, end);
    }
}

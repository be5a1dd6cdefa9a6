namespace Lanternfall.Tools.Sounds;

/// <summary>A value that moves through evenly spaced points in the course of a note.</summary>
public sealed class Curve(params float[] points)
{
    /// <param name="progress">0 at the note's start, 1 at its end.</param>
    public float At(float progress)
    {
        if (points.Length == 1)
            return points[0];
        float place = progress * (points.Length - 1);
        int index = Math.Min((int)place, points.Length - 2);
        return float.Lerp(points[index], points[index + 1], place - index);
    }
}

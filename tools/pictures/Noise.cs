namespace Lanternfall.Tools.Pictures;

/// <summary>Smooth noise between -1 and 1 that tiles.</summary>
public static class Noise
{
    /// <summary>Noise over a unit tile, with so many swells across and down in its coarsest octave.</summary>
    public static float Clouds(float u, float v, int across, int down, int octaves)
    {
        float sum = 0, weight = 0.6f;
        for (var octave = 0; octave < octaves; octave++, across *= 2, down *= 2, weight *= 0.6f)
        {
            float x = u * across, y = v * down;
            int column = (int)x, row = (int)y;
            float Corner(int right, int below) => Speck((column + right) % across + octave * 977, (row + below) % down + across);
            var top = float.Lerp(Corner(0, 0), Corner(1, 0), Ease(x - column));
            var bottom = float.Lerp(Corner(0, 1), Corner(1, 1), Ease(x - column));
            sum += float.Lerp(top, bottom, Ease(y - row)) * weight;
        }
        return sum;
    }

    /// <summary>An unrelated value for every whole point.</summary>
    public static float Speck(int x, int y)
    {
        var hash = (uint)(x * 374761393 + y * 668265263);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return (hash ^ (hash >> 16)) / (float)int.MaxValue - 1;
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}

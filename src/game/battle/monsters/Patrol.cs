namespace Lanternfall.Battle;

/// <summary>Where something that roams a side-view room may walk.</summary>
public static class Patrol
{
    private const int MostDraws = 64;

    /// <summary>A wall's width inside the first two children of the room's "Board"; null without them.</summary>
    public static (int Left, int Right)? BoundsOf(Node? room)
    {
        if (room.OrNull()?.Find("Board")?.Children is not [var left, var right, ..])
            return null;
        if (right.Position.X < left.Position.X)
            (left, right) = (right, left);
        return ((int)MathF.Floor(left.Position.X + Width(left)), (int)MathF.Floor(right.Position.X - Width(right)));
    }

    /// <summary>A random place at least so far away or, where the room is too narrow for one, the farther bound.</summary>
    public static int NextStop(int left, int right, float from, float leastDistance)
    {
        for (int draw = 0; draw < MostDraws; draw++)
        {
            int stop = left < right ? Dice.Range(left, right) : left;
            if (Math.Abs(stop - from) >= leastDistance)
                return stop;
        }
        return Math.Abs(left - from) > Math.Abs(right - from) ? left : right;
    }

    private static float Width(Node wall) => wall.Need<BoxCollider2D>().Size.X;
}

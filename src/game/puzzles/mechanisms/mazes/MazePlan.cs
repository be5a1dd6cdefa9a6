using System.Text.Json;

namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>
/// A maze drawn in lines of text: cells stand at the odd places, and '-' or '|' between two of them is a wall. A letter marks a
/// cell. A plan that lacks its last line of walls joins up with its own top. Places are (column, row), from the top left cell.
/// </summary>
public sealed class MazePlan(IReadOnlyList<string> lines) : IContentValue<MazePlan>
{
    /// <summary>The mark of a cell through which a ball is lost.</summary>
    public const char Well = 'O';

    private static readonly Vector2[] Directions = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    public int Columns => lines[0].Length / 2;

    public int Rows => lines.Count / 2;

    /// <summary>The middle of every wall, which lies halfway between two cells.</summary>
    public IEnumerable<Vector2> Walls => PlacesOf('-').Concat(PlacesOf('|'));

    /// <summary>The corners between cells that are drawn with a plus.</summary>
    public IEnumerable<Vector2> Posts => PlacesOf('+');

    public char this[Vector2 place] => lines[Maths.Wrap((int)(place.Y * 2 + 1), lines.Count)][(int)(place.X * 2 + 1)];

    public static MazePlan FromContent(JsonElement value, ContentReader reader)
    {
        var lines = reader.Read<List<string>>(value);
        return lines.Count > 1 && lines.TrueForAll(line => line.Length == lines[0].Length)
            ? new MazePlan(lines)
            : throw new ContentException("a maze needs several lines of one length");
    }

    public IEnumerable<Vector2> PlacesOf(char mark) =>
        from y in Enumerable.Range(0, lines.Count)
        from x in Enumerable.Range(0, lines[y].Length)
        where lines[y][x] == mark
        select new Vector2(x - 1, y - 1) / 2;

    /// <summary>For each cell that leads to a mark past the wells, the first step of the shortest way there.</summary>
    public Dictionary<Vector2, Vector2> WaysTo(char mark)
    {
        var ways = PlacesOf(mark).ToDictionary(cell => cell, _ => Vector2.Zero);
        var edge = new Queue<Vector2>(ways.Keys);
        while (edge.TryDequeue(out var cell))
        {
            foreach (var step in Directions.Where(step => this[cell + step / 2] == ' '))
            {
                var next = new Vector2(cell.X + step.X, Maths.Wrap(cell.Y + step.Y, Rows));
                if (this[next] != Well && ways.TryAdd(next, -step))
                    edge.Enqueue(next);
            }
        }
        return ways;
    }
}

using System.Text.Json.Nodes;

namespace Lanternfall.Data;

/// <summary>What an interaction point can play, and when.</summary>
public sealed class InteractiveModle(JsonObject row)
{
    /// <summary>The <see cref="type"/> of a point that starts when the hero touches it or the soul lamp reveals it.</summary>
    public const int StartsByItself = 1;

    public readonly string id = row.Text("id");
    public readonly int type = row.Int("type");
    /// <summary>The terms on which the point leaves its room. Null keeps it for good; the empty list holds at once.</summary>
    public readonly string? desTerms = row.TextOrNull("desTerms");
    public readonly string remarks = row.Text("remarks");
    /// <summary>The command lists and, index for index, their term lists.</summary>
    public readonly List<string> cmds = row.Column("cmds", "cmd"), terms = row.Column("terms", "term");
}

using System.Text.Json.Nodes;

namespace Lanternfall.Data;

/// <summary>A page of the hint book, and when it is no longer needed.</summary>
public sealed class IntroductionSpriteModle(JsonObject row)
{
    public readonly string id = row.Text("id");
    /// <summary>The page's picture.</summary>
    public readonly string name = row.Text("name");
    /// <summary>Clauses "word*interaction*indices"; the word is not read.</summary>
    public readonly string desTerm = row.Text("desTerm");

    /// <summary>Whether the page is retired.</summary>
    public bool isDesSelf() => Packed.Entries(desTerm).All(clause => Records.Player.HasFinished(clause[1], clause.Set(2)));
}

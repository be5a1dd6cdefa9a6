namespace Lanternfall.Data;

/// <summary>The term lists that gate a figure's topics and game, and the answers of a question.</summary>
public static class FigureTerms
{
    /// <summary>As a condition it ends the list, which then holds; as a topic's or answer's text it drops that.</summary>
    public const string None = "none";

    public static bool Hold(string terms)
    {
        var player = Records.Player;
        return Packed.Entries(terms).TakeWhile(term => term is not { Word: None, Count: 1 }).All(term => term.Word switch
        {
            "iid" => player.HasFinished(term[1], term.Set(2)),
            "opiid" => !player.HasFinishedAny(term[1], term.Set(2)),
            "gaintool" => player.gainedTools.Contains(term[1]),
            "usedTools" => player.usedTools.Contains(term[1]),
            "finishedGame" => player.finishedSmallGame.Contains(term[1]),
            "hastool" => player.hasTools.Contains(term[1]),
            _ => true,
        });
    }
}

using System.Text.Json.Nodes;

namespace Lanternfall.Tools.Tables;

/// <summary>A row as the game loads it, with the name that its table has in the sources and the file that it came from.</summary>
internal sealed record TableRow(string Table, string Id, JsonObject Cells, string File);

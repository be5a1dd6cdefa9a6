using Lanternfall.Tools.Content;
using Lanternfall.Tools.Tables;

namespace Lanternfall.Tools.Check;

/// <summary>All that the content holds, ready to be looked up, and what has been found wrong with it so far.</summary>
internal sealed class Catalogue
{
    public const string RoomPrefix = "Scene_";

    private readonly Dictionary<(string Table, string Id), TableRow> _rows;
    private readonly HashSet<string> _begun;

    public Catalogue(ContentFolder content, ContentBuild build)
    {
        _rows = TableBuild.Rows(TableImporter.Sources(content)).ToDictionary(row => (row.Table, row.Id));
        Templates = [.. build.Built.Where(asset => asset.Entry.Kind == nameof(Template))
            .Select(asset => (Assets.Load<Template>(asset.Entry.Name), asset))];
        Nodes = [.. Templates.SelectMany(each => each.Template.Model.Tree())];

        // A chapter has begun with its first room, since others lend it rows; any other owner with its first row.
        var byRow = Rows("interactions").Select(row => IdPlan.OwnerOfRow(row.Id)).OfType<string>();
        var byRoom = Assets.Names(typeof(Template), RoomPrefix + "*")
            .Select(name => IdPlan.OwnerOfRoom(name[RoomPrefix.Length..]));
        _begun = [.. byRow.Except(IdPlan.Chapters), .. IdPlan.Chapters.Intersect(byRoom.OfType<string>())];
    }

    public List<Finding> Findings { get; } = [];

    public List<(Template Template, BuiltAsset Asset)> Templates { get; }

    /// <summary>The nodes of every template.</summary>
    public List<Node> Nodes { get; }

    public static Node? Room(string id) => Assets.Find<Template>(RoomPrefix + id)?.Model;

    public static bool IsRoom(Node root) => root.Name.StartsWith(RoomPrefix, StringComparison.Ordinal);

    public IEnumerable<TableRow> Rows(string table) => _rows.Values.Where(row => row.Table == table);

    public TableRow? Row(string table, string id) => _rows.GetValueOrDefault((table, id));

    public IEnumerable<T> Components<T>() => Nodes.SelectMany(node => node.Components).OfType<T>();

    public bool HasBegun(string owner) => _begun.Contains(owner);

    public Site At(TableRow row) => new(this, row.File, $"{row.Table} {row.Id}");

    /// <summary>Every node that a step could mean by a name or path, in the given room or else in any.</summary>
    public List<Node> Named(string path, Node? room)
    {
        string[] parts = path.Split('/', 2);
        return [.. Nodes
            .Where(node => room == null || node.Root == room || !IsRoom(node.Root))
            .Where(node => parts[0] == (node.Parent == null ? node.Name + Scene.CloneSuffix : node.Name))
            .Select(node => parts.Length == 1 ? node : node.Find(parts[1]))
            .OfType<Node>()];
    }
}

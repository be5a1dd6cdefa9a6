/*
 * Builds detached node trees from a JSON recipe. Build parses the payload on first use, lets
 * BuildNode create the whole tree while it queues each component with its fields, and only then
 * fills the queue through a ContentReader. Model keeps one such tree for reading, whereas each
 * call of Build makes a new one. Mistakes are rethrown with the node's path and the component or
 * key at fault.
 */
using System.Text;
using System.Text.Json;

namespace Lanternfall.Platform;

/// <summary>A tree of nodes waiting to be built. The payload is its JSON, with inclusions and repetitions written out.</summary>
public sealed class Template : Asset
{
    /// <summary>
    /// Kept after the first build, so later builds skip reading and parsing the payload.
    /// </summary>
    private JsonElement? _root;
    private Node? _model;

    /// <summary>A copy outside the scene, to read from: it gets no callbacks and must not be changed.</summary>
    public Node Model => _model ??= Build();

    internal Node Build()
    {
        _root ??= ContentJson.Parse(Encoding.UTF8.GetString(ReadPayload()));

        // Every node and component exists before any field is set, so fields can refer to any of them.
        var unfilled = new List<(Component Component, JsonElement Fields)>();
        var root = BuildNode(_root.Value, null, unfilled);
        foreach (var (component, fields) in unfilled)
        {
            try
            {
                // The reader's scope is the component's own node, so relative paths in its fields
                // start there.
                new ContentReader(this, component.Node).Fill(component, fields);
            }
            catch (ContentException mistake)
            {
                throw mistake.In($"{component.Node.Path}: {component.GetType().Name}");
            }
        }
        return root;
    }

    private Node BuildNode(JsonElement recipe, Node? parent, List<(Component, JsonElement)> unfilled)
    {
        // A root without a name takes the template's name; a child without one gets an empty name.
        var node = Node.Detached(
            recipe.TryGetProperty("name", out var name) ? name.ToString() : parent == null ? Name : "", parent);
        foreach (var entry in recipe.EnumerateObject().Where(entry => entry.Name is not ("name" or "children")))
        {
            try
            {
                // A key that is not a place setting must be a component's name. Each item under it
                // adds one component, so several items give the node several components of that
                // type.
                if (!TrySetPlace(node, entry.Name, entry.Value))
                    unfilled.AddRange(entry.Value.Items().Select(fields => (AddComponent(node, entry.Name), fields)));
            }
            catch (Exception e) when (e is ContentException or FormatException or InvalidOperationException)
            {
                // Parsing and JSON access throw their own exception types, for instance GetBoolean
                // on a value that is no flag. Turning them into a ContentException lets the path
                // be added.
                throw new ContentException(e.Message).In($"{node.Path}: {entry.Name}");
            }
        }
        // Children are built outside the try above, so a mistake in a child is reported with the
        // child's path alone.
        if (recipe.TryGetProperty("children", out var children))
        {
            foreach (var child in children.EnumerateArray())
                BuildNode(child, node, unfilled);
        }
        return node;
    }

    private static Component AddComponent(Node node, string typeName)
    {
        var component = (Component)Activator.CreateInstance(ContentTypes.Component(typeName))!;
        node.Hold(component);
        return component;
    }

    private static bool TrySetPlace(Node node, string key, JsonElement value)
    {
        switch (key)
        {
            case "at": node.LocalPosition = PlainValues.Vector(value, z: 0); break;
            case "turn": node.LocalEuler = PlainValues.Euler(value); break;
            case "scale": node.LocalScale = PlainValues.Vector(value, z: 1); break;
            case "tag": node.Tag = value.ToString(); break;
            case "layer": node.Layer = value.ToString(); break;
            case "active": node.SetActive(value.GetBoolean()); break;
            default: return false;
        }
        return true;
    }
}

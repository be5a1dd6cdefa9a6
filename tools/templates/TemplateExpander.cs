/*
 * Builds the finished node tree of a template from recipes kept as text. Include parses a template
 * and binds its parameters, and ExpandNode lays the recipe over whatever it uses; Apply and
 * ExpandChild then go down through the children, back into ExpandNode. Each inclusion parses its
 * text afresh, so no two share nodes. The depth count is state of the instance, so one expander
 * must not run two expansions at once.
 */
using System.Text.Json.Nodes;
using Lanternfall.Tools.Content;

namespace Lanternfall.Tools.Templates;

/// <summary>Writes out a template's inclusions ("use", "with", "change"), repetitions ("repeat") and placeholders.</summary>
internal sealed class TemplateExpander(IReadOnlyDictionary<string, string> templates)
{
    public const string Params = "params";

    /// <summary>
    /// The template being expanded counts as the first level, so the 25th one open at once is
    /// refused. This is what ends a circle of templates that use each other.
    /// </summary>
    private const int DeepestInclusion = 24;

    private int _depth;

    public JsonObject Expand(string name)
    {
        // The root bears the template's own name, even if the recipe gives another.
        var root = Include(name, []);
        root["name"] = name;
        return root;
    }

    private JsonObject Include(string name, JsonObject arguments)
    {
        if (!templates.TryGetValue(name, out var text))
            throw new ContentException($"use: there is no template \"{name}\"");
        if (++_depth > DeepestInclusion)
            throw new ContentException($"use: \"{name}\" includes itself");

        var recipe = JsonSource.Parse(text).AsObject();
        var values = (recipe[Params]?.AsObject() ?? []).ToDictionary();
        foreach (var (key, value) in arguments)
        {
            if (!values.ContainsKey(key))
                throw new ContentException(
                    $"with: \"{name}\" has no parameter \"{key}\" (it has {string.Join(", ", values.Keys)})");
            values[key] = value;
        }
        // Taken out so that the parameters are not merged into the node like a component.
        recipe.Remove(Params);
        var node = ExpandNode(recipe, new Placeholders(values));
        if (!recipe.ContainsKey("name"))
            node["name"] = name;
        _depth--;
        return node;
    }

    private JsonObject ExpandNode(JsonObject recipe, Placeholders scope)
    {
        // The name and the arguments are filled in the user's scope; inside the included template
        // only its own parameters are known.
        var node = recipe["use"] is { } used
            ? Include(scope.Fill(used)!.ToString(), scope.Fill(recipe["with"])?.AsObject() ?? [])
            : [];
        Apply(node, recipe, scope);
        // Changes come last, so they reach the included children as well as those just added.
        // Placeholders in a path are not filled.
        foreach (var (path, change) in recipe["change"]?.AsObject() ?? [])
            Apply(Descendant(node, path) ?? throw new ContentException($"change: there is no node \"{path}\""),
                change!.AsObject(), scope);
        return node;
    }

    private void Apply(JsonObject node, JsonObject recipe, Placeholders scope)
    {
        foreach (var (key, value) in recipe.Where(entry =>
            entry.Key is not ("use" or "with" or "change" or "repeat" or "if" or "children")))
            Merge(node, scope.FillText(key), scope.Fill(value));

        // A parameter may stand for the children, or for one of them.
        foreach (var child in (recipe["children"] as JsonArray ?? scope.Fill(recipe["children"])?.AsArray()) ?? [])
        {
            // A child that fills to something other than an object is skipped, so a parameter left
            // at null adds nothing.
            if ((child as JsonObject ?? scope.Fill(child)) is not JsonObject childRecipe)
                continue;
            foreach (var expanded in ExpandChild(childRecipe, scope))
                (node["children"] ??= new JsonArray()).AsArray().Add(expanded);
        }
    }

    private IEnumerable<JsonObject> ExpandChild(JsonObject recipe, Placeholders outer)
    {
        // The repeat is filled in the outer scope, so its count can be a parameter.
        foreach (var (scope, offset) in Repetition.Of(outer.Fill(recipe["repeat"]), outer))
        {
            // Tested in the copy's own scope: with "{i % 2}" and four copies, 1 and 3 remain, in
            // the places they would have had anyway.
            if (recipe.ContainsKey("if") && scope.Fill(recipe["if"])?.ToString() is null or "" or "false" or "0")
                continue;
            var node = ExpandNode(recipe, scope);
            if (offset != Vector3.Zero)
            {
                // The offset is added to the expanded node's place, which may come from an
                // included template; without "at" it counts from zero.
                var at = Repetition.VectorOf(node["at"]) + offset;
                node["at"] = new JsonArray(at.X, at.Y, at.Z);
            }
            yield return node;
        }
    }

    // A component's fields are laid over those it was included with; null takes the component or setting away.
    private static void Merge(JsonObject node, string key, JsonNode? value)
    {
        if (value == null)
            node.Remove(key);
        else if (value is JsonObject fields && node[key] is JsonObject included)
        {
            foreach (var (name, field) in fields)
            {
                // Field names match whatever their case, so "color" overwrites an included "Color"
                // instead of standing beside it.
                var known = included.FirstOrDefault(each => each.Key.Equals(name, StringComparison.OrdinalIgnoreCase)).Key;
                included[known ?? name] = field?.DeepClone();
            }
        }
        else
            node[key] = value;
    }

    /// <summary>
    /// Looks for the path among the children first, then below each of them, and returns the first
    /// find or null. Steps may skip levels: "door/knob" also finds a knob deeper inside the door.
    /// Of several copies with one name, only the first is found.
    /// </summary>
    private static JsonObject? Descendant(JsonObject node, string path)
    {
        var names = path.Split('/', 2);
        var children = (node["children"]?.AsArray() ?? []).OfType<JsonObject>().ToList();
        return children.Where(child => child["name"]?.ToString() == names[0])
            .Select(child => names is [_, var rest] ? Descendant(child, rest) : child)
            .Concat(children.Select(child => Descendant(child, path)))
            .FirstOrDefault(found => found != null);
    }
}

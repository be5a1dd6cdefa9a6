/*
 * Walks a picture's source recursively and writes plain SVG. Add handles conditions, depth and
 * error places; Dispatch chooses between variables, gradients, plain elements, structures and
 * props, and the last three come back through AddChildren for their contents. On the way, ids that
 * exist go into _known and ids that are referred to into _wanted, and Expand fetches what is still
 * missing from the kit at the end. Expand does not reset these fields, so a second call on one
 * instance would start with the first picture's ids and definitions.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using static Lanternfall.Tools.Pictures.Values;

namespace Lanternfall.Tools.Pictures;

/// <summary>Turns one picture's props, loops and formulas into plain SVG, plus the marks that its lighting reads.</summary>
public sealed partial class Expander(Kit kit, Scope globals)
{
    /// <summary>
    /// Counts every nested element, groups and shapes included, and not only props.
    /// </summary>
    private const int DeepestNesting = 80;

    /// <summary>
    /// Names that go to AddPlain. Any other is tried as a structure and then as a prop.
    /// </summary>
    private static readonly HashSet<string> PlainElements =
    [
        "g", "path", "rect", "circle", "ellipse", "line", "polyline", "polygon", "text", "tspan", "textPath", "use", "defs",
        "svg", "symbol", "marker", "linearGradient", "radialGradient", "stop", "pattern", "clipPath", "mask", "filter", "image",
        "light", "night", "unlit",
    ];

    /// <summary>What every prop and loop takes besides its own attributes.</summary>
    private static readonly HashSet<string> Placing =
        ["x", "y", "scale", "rotate", "flip", "opacity", "filter", "transform", "seed", "if", "shade", "haze", "blur"];

    private readonly XElement _definitions = new("defs");
    private readonly HashSet<string> _known = [];
    /// <summary>
    /// User is the source element to blame if the id turns out not to exist.
    /// </summary>
    private readonly List<(string Id, XElement User)> _wanted = [];
    private int _depth;

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Reference { get; }

    public XElement Expand(XElement picture)
    {
        // The definitions join the tree while still empty; whatever Define and the loop below add
        // to them later shows up in the drawing.
        var drawing = new XElement("g", _definitions);
        AddChildren(picture, new Scope(globals, globals.Seed), drawing);

        // A definition can want further ones, so the list grows while it is walked.
        for (var i = 0; i < _wanted.Count; i++)
        {
            var (id, user) = _wanted[i];
            if (!_known.Contains(id))
            {
                // Waiting until the whole picture is expanded lets an element refer to an id that
                // comes after it. The definition is expanded with the globals only, and AddPlain
                // then notes its id, so a second request for it is skipped.
                Add(kit.Definition(id) ?? throw Mistake.At(user, $"nothing has the id '{id}'"), globals, _definitions);
            }
        }
        return drawing;
    }

    private void AddChildren(XElement source, Scope scope, XElement target)
    {
        // Comments and other kinds of node are left out.
        foreach (var node in source.Nodes())
        {
            if (node is XElement child)
            {
                Add(child, scope, target);
            }
            else if (node is XText text)
            {
                target.Add(Formula.Fill(text.Value, scope));
            }
        }
    }

    private void Add(XElement source, Scope scope, XElement target)
    {
        try
        {
            // Stops endless nesting with a message that names the place, before the stack runs
            // out.
            if (++_depth > DeepestNesting)
            {
                throw new FormatException("a prop keeps placing itself");
            }
            if (source.Attribute("if") is not { } condition || IsTrue(Formula.Fill(condition.Value, scope)))
            {
                Dispatch(source, scope, target);
            }
            _depth--;
        }
        catch (FormatException error)
        {
            // A bad value usually comes from whoever placed the prop, so name the outermost caller too.
            var placed = scope.Caller;
            // A prop placed within another prop has a caller that has a caller itself; this climbs
            // to the one in the outermost source.
            while (placed?.Scope.Caller is { } outer)
            {
                placed = outer;
            }
            var here = Mistake.At(source, error.Message);
            throw placed is { } caller ? Mistake.At(caller.Element, here.Message) : here;
        }
    }

    private void Dispatch(XElement source, Scope scope, XElement target)
    {
        var name = source.Name.LocalName;
        if (name == "let")
        {
            foreach (var variable in source.Attributes().Where(a => a.Name != "if"))
            {
                // Attributes are set in order, so a later one can use an earlier one, and so can
                // the siblings that follow.
                scope[variable.Name.LocalName] = Formula.Fill(variable.Value, scope);
            }
            return;
        }
        // Formulas are filled here once, so the methods below work on finished text. Keys are
        // local names: xlink:href arrives as href.
        var given = source.Attributes().Where(a => !a.IsNamespaceDeclaration && a.Name != "if")
            .ToDictionary(a => a.Name.LocalName, a => Formula.Fill(a.Value, scope));
        if (name == "gradient")
        {
            Allow(given, "to", "stops", "as");
            // Stores the url() reference, not the gradient, under "paint" or the name in "as", for
            // later formulas to use.
            scope[given.GetValueOrDefault("as", "paint")] = Gradient(given);
            return;
        }
        // Filter primitives count as plain only inside a filter of the source; elsewhere such a
        // name could be a prop.
        if (PlainElements.Contains(name) || (name.StartsWith("fe") && source.Ancestors("filter").Any()))
        {
            AddPlain(source, given, scope, target);
            return;
        }
        var group = Place(given);
        target.Add(group);
        NoteReferences(group, source);
        // Without a "seed" the dice follow from the name and the transform, so equal props in
        // different places vary, while adding a sibling does not change the others.
        var seed = Scope.Mix(scope.Seed, name + given.GetValueOrDefault("seed", $"{group.Attribute("transform")}"));
        if (!AddStructure(source, given, new Scope(scope, seed), group))
        {
            // A structure builds on the scope around it, but a prop starts from the globals and
            // sees only its parameters. Caller keeps the way back, for slots and error messages.
            AddProp(source, given, new Scope(globals, seed) { Caller = (source, scope) }, group);
        }
    }

    private void AddProp(XElement source, Dictionary<string, string> given, Scope inner, XElement group)
    {
        var prop = kit.Prop(source.Name.LocalName) ?? throw new FormatException("no such element or prop");
        // The prop's attributes declare its parameters, and their values are the defaults.
        var parameters = prop.Attributes().Where(a => a.Name != "name").ToList();
        Allow(given, [.. parameters.Select(a => a.Name.LocalName)]);
        foreach (var parameter in parameters)
        {
            var name = parameter.Name.LocalName;
            // A given value was filled in the caller's scope. A default is filled in the prop's,
            // so it can use the parameters declared before it.
            inner[name] = given.GetValueOrDefault(name) ?? Formula.Fill(parameter.Value, inner);
        }
        AddChildren(prop, inner, group);
    }

    /// <summary>
    /// Makes a misspelt attribute an error instead of silently ignoring it. The placing attributes
    /// pass, though the message does not list them.
    /// </summary>
    private static void Allow(Dictionary<string, string> given, params string[] names)
    {
        if (given.Keys.FirstOrDefault(key => !Placing.Contains(key) && !names.Contains(key)) is { } stray)
        {
            throw new FormatException($"no attribute '{stray}'; it takes: {string.Join(' ', names)}");
        }
    }

    private void NoteReferences(XElement made, XElement source)
    {
        foreach (var attribute in made.Attributes())
        {
            if (attribute.Name == "id")
            {
                _known.Add(attribute.Value);
            }
            else if (attribute.Name == "href" && attribute.Value is ['#', .. var id])
            {
                _wanted.Add((id, source));
            }
            else if (Reference.Match(attribute.Value) is { Success: true } match)
            {
                // Takes the first reference of an attribute. The same id may be noted many times,
                // as Expand skips those already known.
                _wanted.Add((match.Groups[1].Value, source));
            }
        }
    }

    /// <summary>Adds a made-up definition and gives the reference to it.</summary>
    private string Define(XElement definition)
    {
        // The set only grows, and by one here, so each call gets a new number.
        var id = $"made-{_known.Count}";
        // Made definitions do not pass through Add, so without this Expand would look for them in
        // the kit and fail.
        _known.Add(id);
        definition.SetAttributeValue("id", id);
        _definitions.Add(definition);
        return $"url(#{id})";
    }
}

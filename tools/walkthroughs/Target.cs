/*
 * Describes something to point at and looks for it only when asked, so a target can be made before
 * its node exists. With _search null the target is a bare point and _place is on the screen;
 * otherwise _search yields the nodes and _place, if set, is local to the node. Aim runs the search
 * anew and lets Sight judge each shown match.
 */
using System.IO.Enumeration;
using System.Text.RegularExpressions;

namespace Lanternfall.Tools.Walkthroughs;

/// <summary>Something to point at: a node by name, text or row, a place on one, or a place on the screen.</summary>
public sealed partial class Target
{
    private readonly string _description;
    private readonly Func<bool, IEnumerable<Node>>? _search;
    private readonly Vector2? _place;

    public Target(string text)
    {
        _description = text;
        // Tried first, because the pattern below would also accept "120,45" and take it for a
        // name.
        if (Pair(text) is { } onScreen)
        {
            _place = onScreen;
            return;
        }
        var parts = Form().Match(text).Groups;
        var index = parts["index"].Success ? int.Parse(parts["index"].Value) : (int?)null;
        _place = Pair(parts["place"].Value);
        // The index counts from zero among the matches, in the order in which the search yields
        // them.
        _search = includeHidden => Search(parts["what"].Value, includeHidden).Where((_, i) => index == null || i == index);
    }

    public Target(Node node, Vector2? localPlace = null) =>
        (_description, _search, _place) = (node.Path, includeHidden => includeHidden || node.IsActive ? [node] : [], localPlace);

    public Target(Vector2 screenPoint) => (_description, _place) = (screenPoint.ToString(), screenPoint);

    public static implicit operator Target(string text) => new(text);

    public static implicit operator Target(Node node) => new(node);

    public static implicit operator Target(Vector2 screenPoint) => new(screenPoint);

    public static Vector2? Pair(string text) =>
        text.Split(',') is [var x, var y] && float.TryParse(x, out var across) && float.TryParse(y, out var up)
            ? new(across, up) : null;

    /// <summary>A place in the world, as the camera shows it now.</summary>
    public static Target InWorld(Vector3 point) => new(Sight.CameraFor(null).WorldToScreenPoint(point).XY());

    public List<Node> FindAll() => [.. _search?.Invoke(false) ?? []];

    /// <summary>A shown match comes before a hidden one.</summary>
    public Node? Find(bool includeHidden = false) =>
        _search?.Invoke(false).FirstOrDefault() ?? (includeHidden ? _search?.Invoke(true).FirstOrDefault() : null);

    /// <summary>Where to put the pointer, or else why the player could not.</summary>
    public (Vector2 Point, string? Obstacle) Aim(bool mustBeClear)
    {
        if (_search == null)
            return (_place!.Value, null);
        var aims = FindAll().Select(node => Sight.Aim(node, _place, mustBeClear)).ToList();
        // Any match that can be reached will do; if none can, the first one's obstacle is the
        // reason given.
        return aims.Count == 0 ? (default, $"{this} is not shown") : aims.FirstOrDefault(aim => aim.Obstacle == null, aims[0]);
    }

    public override string ToString() => _description;

    private static IEnumerable<Node> Search(string what, bool includeHidden)
    {
        var nodes = Scene.Nodes(includeHidden);
        // Text must equal the whole of what the node shows, markup aside. A quoted target gives
        // the words themselves, "text:" a key to look up.
        if (what.StartsWith('"') || what.StartsWith("text:"))
        {
            var wanted = what.StartsWith('"') ? Words.Unquoted(what) : Texts.Get(what["text:".Length..]);
            return nodes.Where(node => Sight.TextOf(node) == wanted);
        }
        if (what.StartsWith("point:"))
            return nodes.Where(node => node.Get<InteractPoint>() is { } point && point.iid == what["point:".Length..]);
        var names = what.Split('/');
        return nodes.Where(node => Fits(names[^1], node) && LiesBelow(node.Parent, names.AsSpan()[..^1]));
    }

    /// <summary>
    /// Climbs from the parent and drops the last name whenever an ancestor fits it, so levels may
    /// be left out. For "Shop/Shelf/Jar", a jar under Shop/Shelf/Row passes: Row drops nothing,
    /// Shelf leaves Shop, and Shop leaves none. Running out of ancestors first means no match.
    /// </summary>
    private static bool LiesBelow(Node? ancestor, ReadOnlySpan<string> names) => names.IsEmpty
        || (ancestor != null && LiesBelow(ancestor.Parent, Fits(names[^1], ancestor) ? names[..^1] : names));

    /// <summary>
    /// The pattern may hold * and ?, and case counts. The clone suffix is removed, so a script
    /// names a copy like its template.
    /// </summary>
    private static bool Fits(string pattern, Node node) =>
        FileSystemName.MatchesSimpleExpression(pattern, node.Name.Replace(Scene.CloneSuffix, ""), ignoreCase: false);

    /// <summary>
    /// The lazy first group leaves a trailing index and place to their own groups; a greedy one
    /// would swallow them.
    /// </summary>
    [GeneratedRegex(@"^(?<what>.+?)(\[(?<index>\d+)\])?(@(?<place>[-\d.,]+))?$")]
    private static partial Regex Form();
}

using System.Reflection;

namespace Lanternfall.Platform;

/// <summary>
/// A call written in content: "Type.Method(a, b)" goes to the nearest such component of the template, or else to the one
/// in the scene; "path:Type.Method(a)" to the one on that node; "path:Method(a)" to the node itself.
/// </summary>
public sealed class MethodCall
{
    private readonly Type _type;
    private readonly Entity? _target;
    private readonly MethodInfo _method;

    /// <summary>Null when the method takes the signal's value instead.</summary>
    private readonly object?[]? _arguments;

    private MethodCall(Type type, Entity? target, MethodInfo method, object?[]? arguments) =>
        (_type, _target, _method, _arguments) = (type, target, method, arguments);

    /// <param name="carried">The type of the value that the signal carries, if any.</param>
    public static MethodCall Parse(string text, ContentReader reader, Type? carried = null)
    {
        var (head, words) = text.Split('(', 2) is [var before, [.. var inside, ')']]
            ? (before, inside == "" ? [] : inside.Split(',', StringSplitOptions.TrimEntries))
            : (text, []);
        var (node, call) = head.Split(':') is [var path, var rest] ? (NodePath.Resolve(reader.Scope, path), rest) : (null, head);
        var (type, name) =
            call.Split('.') is [var owner, var member] ? (ContentTypes.Component(owner), member) : (typeof(Node), call);
        var target = TargetOf(type, node, reader.Scope);

        var methods = type.GetMethods(BindingFlags.Instance | BindingFlags.Public).Where(each => each.Name == name).ToList();
        if (words.Length == 0
            && methods.Find(each => each.GetParameters() is [var only] && only.ParameterType == carried) is { } taker)
            return new MethodCall(type, target, taker, null);

        var method = methods.Where(each => each.GetParameters().Length == words.Length).MaxBy(each => FlagsFit(each, words))
            ?? methods.Find(each => each.GetParameters().ElementAtOrDefault(words.Length) is { IsOptional: true })
            ?? throw new ContentException($"{type.Name} has no public method {name} with {words.Length} argument(s)");
        return new MethodCall(type, target, method, [.. method.GetParameters().Select((parameter, i) =>
            i < words.Length ? reader.Read(PlainValues.FromText(words[i]), parameter.ParameterType) : parameter.DefaultValue)]);
    }

    /// <summary>A target that has been destroyed is passed over; an exception is logged.</summary>
    public void Invoke(object? value = null)
    {
        var target = _target ?? InScene(includeInactive: false) ?? InScene(includeInactive: true);
        try
        {
            if (target == null)
                Log.Error($"The scene holds no {_type.Name} to call {_method.Name} on.");
            else if (!target.IsDestroyed)
                _method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, _arguments ?? [value], null);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, target);
        }
    }

    internal MethodCall Redirected(Func<object?, object?> map) =>
        new(_type, (Entity?)map(_target), _method, _arguments?.Select(map).ToArray());

    /// <summary>Tells apart overloads of one length, of which one takes a flag.</summary>
    private static bool FlagsFit(MethodInfo method, string[] words) =>
        method.GetParameters().Zip(words)
            .All(pair => pair.First.ParameterType == typeof(bool) == bool.TryParse(pair.Second, out _));

    private static Entity? TargetOf(Type type, Node? named, Node scope)
    {
        if (type == typeof(Node))
            return named ?? scope;
        if (named != null)
            return named.Get(type) ?? throw new ContentException($"{named.Path} has no {type.Name}");
        for (var node = scope; node != null; node = node.Parent)
        {
            if (node.Get(type) is { } above)
                return above;
        }
        return FirstOf(type, scope.Tree()) ?? FirstOf(type, scope.Root.Tree());
    }

    private static Component? FirstOf(Type type, List<Node> nodes) =>
        nodes.Select(node => node.Get(type)).FirstOrDefault(component => component != null);

    private Component? InScene(bool includeInactive) => FirstOf(_type, Scene.Nodes(includeInactive));
}

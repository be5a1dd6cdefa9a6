using System.Text.Json;

namespace Lanternfall.Platform;

/// <summary>
/// The keys of one member of one node or component. Numbers, vectors and colours blend; anything else switches.
/// </summary>
internal sealed class KeyedMember
{
    private const string Active = "active";

    /// <summary>A node is keyed with the words that place it in a template.</summary>
    private static readonly Dictionary<string, string> NodeWords = new()
    {
        ["at"] = nameof(Node.LocalPosition),
        ["x"] = $"{nameof(Node.LocalPosition)}.X",
        ["y"] = $"{nameof(Node.LocalPosition)}.Y",
        ["z"] = $"{nameof(Node.LocalPosition)}.Z",
        ["turn"] = nameof(Node.Angle),
        ["euler"] = nameof(Node.LocalEuler),
        ["scale"] = nameof(Node.LocalScale),
        ["scaleX"] = $"{nameof(Node.LocalScale)}.X",
        ["scaleY"] = $"{nameof(Node.LocalScale)}.Y",
    };

    private readonly Entity _target;
    private readonly MemberWriter _writer;
    private readonly Keyframes _keys;
    private readonly object?[] _values = [];
    private int _shown = -1;

    public KeyedMember(string name, JsonElement keys, Timeline clip, ContentReader reader)
    {
        (Node node, string member) = name.Split(':') is [var path, var rest]
            ? (NodePath.Resolve(reader.Scope, path), rest)
            : (reader.Scope, name);
        (_target, _writer) = member.Split('.', 2) switch
        {
            [Active] => (node, MemberWriter.Activity),
            [var word] when NodeWords.TryGetValue(word, out string? chain) => (node, MemberWriter.For(typeof(Node), chain)),
            [var type, var chain] => OfComponent(node, type, chain),
            _ => throw new ContentException($"write Type.member, or one of {Active}, {string.Join(", ", NodeWords.Keys)}"),
        };
        Type valueType = _writer.Type;
        Func<JsonElement, Vector4>? toNumbers = member == "scale"
            ? key => PlainValues.Vector(key, z: 1).AsVector4()
            : key => KeyValues.ToNumbers(key, valueType);

        // A plain list of scales is far more often meant as keys than as one uneven scale.
        bool isVector = KeyValues.IsVector(valueType) && member != "scale";
        _keys = new Keyframes(keys, clip.Seconds, clip.Loop, isVector, _writer.Blend == null ? null : toNumbers);
        if (_writer.Blend == null)
            _values = [.. _keys.Values.Select(value => reader.Read(value, valueType))];
    }

    /// <summary>Makes the next switch count as a change.</summary>
    public void Forget() => _shown = -1;

    public void Apply(float share)
    {
        if (!_target.Exists())
            return;
        if (_writer.Blend is { } blend)
            blend(_target, _keys.Sample(share));
        else if (_keys.IndexAt(share) is var index && index != _shown)
            _writer.Switch!(_target, _values[_shown = index]);
    }

    private static (Entity, MemberWriter) OfComponent(Node node, string type, string chain)
    {
        Component component = node.Get(ContentTypes.Component(type)) ?? throw new ContentException($"{node.Path} has no {type}");
        return (component, MemberWriter.For(component.GetType(), chain));
    }
}

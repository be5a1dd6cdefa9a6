/*
 * Builds objects from parsed JSON, led by the type that each value has to fit. Fill looks up the
 * member for each JSON field and Assign stores the value; Read tries the kinds of type in a fixed
 * order and ends with plain records, which it creates and passes back to Fill, so nested content
 * recurses through the two. Mistakes climb the same path as ContentException and gain a place at
 * each field or dictionary entry.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Lanternfall.Platform;

/// <summary>Turns the JSON of an asset or template into values, by the type of the member that is to hold them.</summary>
/// <param name="owner">The asset being read.</param>
/// <param name="scope">In a template, the node that paths are looked up from.</param>
public sealed class ContentReader(Asset? owner, Node? scope = null)
{
    public Asset? Owner => owner;

    public Node Scope => scope ?? throw new ContentException("only a template can refer to nodes");

    public T Read<T>(JsonElement value) => (T)Read(value, typeof(T))!;

    /// <summary>Sets the members that a JSON object names, in the order written.</summary>
    public void Fill(object target, JsonElement fields)
    {
        if (fields.ValueKind != JsonValueKind.Object)
            throw new ContentException($"{fields} should be an object with fields of {target.GetType().Name}");
        foreach (var field in fields.EnumerateObject())
        {
            // Each level puts its own field in front, so a mistake in field b of the object in
            // field a arrives as "a: b: ...".
            try
            {
                Assign(target, ContentMember.Named(target.GetType(), field.Name), field.Value);
            }
            catch (Exception e) when (AsMistake(e) is { } mistake)
            {
                throw mistake.In(field.Name);
            }
        }
    }

    public object? Read(JsonElement value, Type type)
    {
        // The clone stays valid after the document it came from is disposed. This test precedes
        // the one for null, so that a JSON null is kept as an element here.
        if (type == typeof(JsonElement))
            return value.Clone();
        if (value.ValueKind == JsonValueKind.Null)
            return null;
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (PlainValues.TryRead(value, type, out var plain))
            return plain;
        // FromContent must be public and not overloaded, since it is looked up by name alone.
        // Unwrapped exceptions let a ContentException thrown inside it reach Fill as it is.
        if (HasShortForm(type))
            return type.GetMethod("FromContent")!.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [value, this], null);
        if (type.IsAssignableTo(typeof(Asset)))
            return ReadAsset(type, value.ToString());
        if (type.IsAssignableTo(typeof(Entity)))
            return EntityOf(NodePath.Resolve(Scope, value.ToString()), type);
        if (type == typeof(MethodCall))
            return MethodCall.Parse(value.ToString(), this);
        if (type.IsArray || ContentMember.IsList(type))
            return ReadList(value, type);
        if (type.IsAssignableTo(typeof(IDictionary)))
            return ReadDictionary(value, type);
        // Structs are let through because they can be created without a declared constructor.
        if (!type.IsValueType && type.GetConstructor([]) == null)
            throw new ContentException($"content cannot set a {type.Name}");

        // A struct stays boxed in this variable while Fill sets its members, so the changes land
        // in the value that is returned. Members that the JSON leaves out keep what the
        // constructor gave them.
        var record = Activator.CreateInstance(type)!;
        Fill(record, value);
        return record;
    }

    internal static bool HasShortForm(Type type) => Array.Exists(
        type.GetInterfaces(), each => each.IsGenericType && each.GetGenericTypeDefinition() == typeof(IContentValue<>));

    /// <summary>
    /// Null makes the catch filters decline, so an exception of any other kind passes through
    /// unchanged. A property setter that throws is wrapped by reflection, hence the inner message.
    /// </summary>
    private static ContentException? AsMistake(Exception e) => e switch
    {
        ContentException mistake => mistake,
        TargetInvocationException { InnerException: { } inner } => new ContentException(inner.Message),
        InvalidOperationException or FormatException or KeyNotFoundException => new ContentException(e.Message),
        _ => null,
    };

    private static Entity EntityOf(Node node, Type type) => type == typeof(Node)
        ? node
        : node.Get(type) ?? throw new ContentException($"{node.Path} has no {type.Name}");

    private void Assign(object target, ContentMember member, JsonElement value)
    {
        if (member.Type.IsAssignableTo(typeof(Signal)))
        {
            // The argument type of a generic signal, or null for a plain one. Calls are added to
            // those already there, whereas a list is replaced.
            var carried = member.Type.GenericTypeArguments.FirstOrDefault();
            ((Signal)member.Get(target)!).Calls.AddRange(
                value.Items().Select(call => MethodCall.Parse(call.ToString(), this, carried)));
        }
        else if (member.Set != null)
            member.Set(target, Read(value, member.Type));
        else
            Refill((IList)member.Get(target)!, ReadList(value, member.Type));
    }

    /// <summary>
    /// The items have to be another list than the target, which is emptied first. Assign has read
    /// them all by then, so a mistake among them leaves the old contents in place.
    /// </summary>
    internal static void Refill(IList list, IList items)
    {
        list.Clear();
        foreach (var item in items)
            list.Add(item);
    }

    private Asset ReadAsset(Type type, string name)
    {
        var asset = Assets.Find(type, name) ?? throw new ContentException($"there is no {type.Name} \"{name}\"");
        // Assets matched by a wildcard come through here too, so the owner hears of each one.
        owner?.Refer(asset);
        return asset;
    }

    private IList ReadList(JsonElement value, Type type)
    {
        // Arrays name their item type as element type, lists as type argument.
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        // One written item may yield several or none: ["a", "b*"] gives four assets when three
        // names fit "b*". A single value without brackets is read as a list of one.
        var items = value.Items().SelectMany(item => ReadItems(item, itemType)).ToArray();
        // The array has the exact item type because the constructor of List<T> accepts only a
        // sequence of T. A null item becomes the default in an array of values, such as 0 for int.
        var array = Array.CreateInstance(itemType, items.Length);
        for (var i = 0; i < items.Length; i++)
            array.SetValue(items[i], i);
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, [array])!;
    }

    // In a list, a name with a wildcard stands for everything that it fits.
    private IEnumerable<object?> ReadItems(JsonElement item, Type type)
    {
        // For item types other than assets and entities the characters have no special meaning, so
        // "Who?" in a list of strings goes on to Read.
        if (item.ValueKind == JsonValueKind.String && item.GetString() is { } pattern && pattern.AsSpan().ContainsAny('*', '?'))
        {
            if (type.IsAssignableTo(typeof(Asset)))
                return Assets.Names(type, pattern).Select(name => ReadAsset(type, name));
            if (type.IsAssignableTo(typeof(Entity)))
                return NodePath.ResolveAll(Scope, pattern).Select(node => EntityOf(node, type));
        }
        return [Read(item, type)];
    }

    private IDictionary ReadDictionary(JsonElement value, Type type)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var entry in value.EnumerateObject())
        {
            try
            {
                // Keys go through Read like values, so they can be of other types than string.
                // Assigning by index lets the later of two equal keys win instead of throwing.
                dictionary[Read(PlainValues.FromText(entry.Name), type.GenericTypeArguments[0])!] =
                    Read(entry.Value, type.GenericTypeArguments[1]);
            }
            catch (Exception e) when (AsMistake(e) is { } mistake)
            {
                throw mistake.In(entry.Name);
            }
        }
        return dictionary;
    }
}

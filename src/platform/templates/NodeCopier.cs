/*
 * Copies a node tree in two passes that share one map from originals to copies. CopyTree first
 * creates the nodes and bare components and records each pair; CopyMembers then fills the
 * components through Map, which swaps a reference for its recorded copy. Filling during the first
 * pass would leave references to nodes not yet copied pointing at the original tree.
 */
using System.Collections;

namespace Lanternfall.Platform;

/// <summary>Copies a live tree. References into the tree come to point into the copy; those out of it stay.</summary>
internal sealed class NodeCopier
{
    /// <summary>
    /// Compares by identity, so two records that are equal but separate get separate copies, while
    /// one record held in two places stays shared in the copy.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _originals = [];

    public static Node Copy(Node original)
    {
        var copier = new NodeCopier();
        var copy = copier.CopyTree(original, null);
        foreach (var component in copier._originals)
            copier.CopyMembers(component, copier._copies[component]);
        return copy;
    }

    private Node CopyTree(Node original, Node? parent)
    {
        var copy = Node.Detached(original.Name, parent);
        (copy.Tag, copy.Layer) = (original.Tag, original.Layer);
        (copy.LocalPosition, copy.LocalEuler, copy.LocalScale) =
            (original.LocalPosition, original.LocalEuler, original.LocalScale);
        copy.SetActive(original.ActiveSelf);
        _copies[original] = copy;
        foreach (var component in original.Components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType())!;
            copy.Hold(twin);
            _copies[component] = twin;
            _originals.Add(component);
        }
        foreach (var child in original.Children)
            CopyTree(child, copy);
        return copy;
    }

    private void CopyMembers(object from, object to)
    {
        foreach (var member in ContentMember.Of(from.GetType()))
        {
            var value = member.Get(from);
            // A signal's calls are added to the signal that the new object already holds, so the
            // member needs no setter.
            if (value is Signal signal)
                ((Signal)member.Get(to)!).Calls.AddRange(signal.Calls.Select(call => call.Redirected(Map)));
            else if (member.Set != null)
                member.Set(to, Map(value));
            else if (value is IList items)
                ContentReader.Refill((IList)member.Get(to)!, items.Cast<object?>().Select(Map).ToList());
        }
    }

    /// <summary>
    /// The order of cases matters. The lookup comes before the Entity case, so an entity inside the
    /// tree becomes its twin and one outside is kept. Objects with no public parameterless
    /// constructor, or with a short form, are shared with the original.
    /// </summary>
    private object? Map(object? value) => value switch
    {
        null or string or ValueType or Asset => value,
        _ when _copies.TryGetValue(value, out var copy) => copy,
        Entity => value,
        MethodCall call => call.Redirected(Map),
        Array { Rank: > 1 } grid => grid.Clone(),
        IList list => MapList(list),
        _ when value.GetType().GetConstructor([]) == null || ContentReader.HasShortForm(value.GetType()) => value,
        _ => MapRecord(value),
    };

    private IList MapList(IList list)
    {
        var copy = (IList)(list is Array array ? array.Clone() : Activator.CreateInstance(list.GetType(), [list])!);
        for (var i = 0; i < copy.Count; i++)
            copy[i] = Map(copy[i]);
        return copy;
    }

    private object MapRecord(object record)
    {
        // Recorded before its contents are mapped, so a record that leads back to itself finds
        // this copy instead of recursing without end.
        var copy = _copies[record] = Activator.CreateInstance(record.GetType())!;
        if (record is IDictionary entries)
        {
            foreach (DictionaryEntry entry in entries)
                ((IDictionary)copy)[Map(entry.Key)!] = Map(entry.Value);
        }
        else
            CopyMembers(record, copy);
        return copy;
    }
}

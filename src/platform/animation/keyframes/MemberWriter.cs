/*
 * Turns a type and a dotted member path into a compiled setter and keeps it, so that later
 * requests for the same pair reuse it. On a miss, the path is spelled out, split at its dots and
 * built into an expression that casts the target to the owner type and assigns the last member. A
 * writer holds either Blend, which takes numbers, or Switch, which takes a finished value, and the
 * other is null; callers test Blend to choose.
 */
using System.Collections;
using System.Linq.Expressions;

namespace Lanternfall.Platform;

/// <summary>
/// Sets a member such as "color.a" or "material.floats._Fade". It is compiled, because reflection would box every frame.
/// </summary>
internal sealed record MemberWriter(Type Type, Action<object, Vector4>? Blend, Action<object, object?>? Switch)
{
    public static readonly MemberWriter Activity = new(typeof(bool), null, (node, shown) => ((Node)node).SetActive((bool)shown!));

    private static readonly Dictionary<(Type, string), MemberWriter> Known = [];

    public static MemberWriter For(Type owner, string chain)
    {
        if (!Known.TryGetValue((owner, chain), out MemberWriter? writer))
            Known[(owner, chain)] = writer = Compile(owner, Spell(owner, chain).Split('.'));
        return writer;
    }

    /// <summary>Whatever has a colour has an "alpha".</summary>
    private static string Spell(Type owner, string chain) =>
        chain == "alpha" && owner.GetMember("Alpha") is [] ? "color.a" : chain;

    private static MemberWriter Compile(Type owner, string[] names)
    {
        ParameterExpression target = Expression.Parameter(typeof(object));
        Expression typed = Expression.Convert(target, owner);
        // The path is walked here only to learn the type at its end, which decides between Switch
        // and Blend; Write walks it again to assign.
        Type type = names.Aggregate(typed, Access).Type;
        if (!KeyValues.Blends(type))
        {
            ParameterExpression value = Expression.Parameter(typeof(object));
            Expression assignment = Write(typed, names, Expression.Convert(value, type));
            return new(type, null, Expression.Lambda<Action<object, object?>>(assignment, target, value).Compile());
        }
        ParameterExpression numbers = Expression.Parameter(typeof(Vector4));
        Expression body = Write(typed, names, FromNumbers(numbers, type));
        return new(type, Expression.Lambda<Action<object, Vector4>>(body, target, numbers).Compile(), null);
    }

    /// <summary>
    /// In a dictionary the name serves as the key, so "floats._Fade" reaches the entry "_Fade" of
    /// floats.
    /// </summary>
    private static Expression Access(Expression owner, string name) => owner.Type.IsAssignableTo(typeof(IDictionary))
        ? Expression.Property(owner, "Item", Expression.Constant(name))
        : Expression.MakeMemberAccess(owner, ContentMember.Named(owner.Type, name).Info);

    /// <summary>A structure on the way is copied, changed and put back.</summary>
    private static Expression Write(Expression owner, ReadOnlySpan<string> names, Expression value)
    {
        Expression member = Access(owner, names[0]);
        if (names.Length == 1)
            return Expression.Assign(member, value);
        if (!member.Type.IsValueType)
            return Write(member, names[1..], value);
        // Reading a structure yields a copy. For "color.a" this runs copy = color, copy.a = value,
        // color = copy; without the last step the change would be lost.
        ParameterExpression copy = Expression.Variable(member.Type);
        return Expression.Block(
            [copy], Expression.Assign(copy, member), Write(copy, names[1..], value), Expression.Assign(member, copy));
    }

    private static Expression FromNumbers(Expression numbers, Type type)
    {
        // A float takes X alone; other types need a constructor of exactly this many floats, so a
        // Vector2 is built from X and Y.
        int count = type == typeof(float) ? 1 : type == typeof(Vector2) ? 2 : type == typeof(Vector3) ? 3 : 4;
        Expression[] parts = [.. "XYZW"[..count].Select(axis => Expression.Field(numbers, axis.ToString()))];
        return count == 1 ? parts[0] : Expression.New(type.GetConstructor([.. parts.Select(part => part.Type)])!, parts);
    }
}

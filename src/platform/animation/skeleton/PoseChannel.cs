/*
 * Changes one aspect of a bone's pose to suit a moment in a clip. The constructor finds the aspect
 * by name, ignoring case, and prepares its keys as numbers or, for Part, as names. Apply then
 * works on whatever pose it is handed, so several channels can build on one another.
 */
using System.Text.Json;

namespace Lanternfall.Platform;

/// <summary>
/// The keys of one aspect of a pose. Places and angles add to the rest pose, scales multiply it, the others replace it.
/// </summary>
internal sealed class PoseChannel
{
    private readonly Aspect _aspect;
    private readonly Keyframes _keys;
    /// <summary>
    /// Runs parallel to the values of the keys, so that IndexAt finds the name; empty for other
    /// aspects.
    /// </summary>
    private readonly string[] _parts = [];

    public PoseChannel(string aspect, JsonElement source, float length, bool loops)
    {
        if (!Enum.TryParse(aspect, ignoreCase: true, out _aspect))
            throw new ContentException($"there is no channel \"{aspect}\" (only {string.Join(", ", Enum.GetNames<Aspect>())})");
        Type type = _aspect switch { Aspect.At => typeof(Vector2), Aspect.Color => typeof(Color), _ => typeof(float) };
        Func<JsonElement, Vector4>? toNumbers = _aspect == Aspect.Part ? null : key => KeyValues.ToNumbers(key, type);
        _keys = new Keyframes(source, length, loops, KeyValues.IsVector(type), toNumbers);
        if (_aspect == Aspect.Part)
            _parts = [.. _keys.Values.Select(value => value.ToString())];
    }

    private enum Aspect { At, X, Y, Angle, Scale, ScaleX, ScaleY, Alpha, Color, Part }

    /// <summary>
    /// Order matters where channels overlap: Color replaces all four components, so an Alpha
    /// applied before it is lost.
    /// </summary>
    public void Apply(ref BonePose pose, float share)
    {
        // Single numbers arrive in X: a Scale key of 1.5 turns a scale of (2, 1) into (3, 1.5).
        Vector4 value = _keys.Sample(share);
        pose = _aspect switch
        {
            Aspect.At => pose with { Position = pose.Position + value.AsVector2() },
            Aspect.X => pose with { Position = pose.Position + Vector2.UnitX * value.X },
            Aspect.Y => pose with { Position = pose.Position + Vector2.UnitY * value.X },
            Aspect.Angle => pose with { Angle = pose.Angle + value.X },
            Aspect.Scale => pose with { Scale = pose.Scale * value.X },
            Aspect.ScaleX => pose with { Scale = pose.Scale * new Vector2(value.X, 1) },
            Aspect.ScaleY => pose with { Scale = pose.Scale * new Vector2(1, value.X) },
            Aspect.Alpha => pose with { Color = pose.Color with { W = value.X } },
            Aspect.Color => pose with { Color = value },
            _ => pose with { Part = _parts[_keys.IndexAt(share)] },
        };
    }
}

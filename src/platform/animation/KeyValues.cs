/*
 * Turns the JSON value of a key into a Vector4, so that numbers, vectors and colours can share the
 * same blending arithmetic.
 */
using System.Text.Json;

namespace Lanternfall.Platform;

/// <summary>Reading the values of keys, which are blended as up to four numbers.</summary>
internal static class KeyValues
{
    private static readonly ContentReader Reader = new(null);

    public static bool Blends(Type type) => type == typeof(float) || IsVector(type);

    /// <summary>
    /// A float is left out because [0, 1] is one Vector2 but two float keys.
    /// </summary>
    public static bool IsVector(Type type) =>
        type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Vector4) || type == typeof(Color);

    /// <summary>
    /// Unused parts are zero: 0.5 becomes (0.5, 0, 0, 0).
    /// </summary>
    public static Vector4 ToNumbers(JsonElement value, Type type) => Reader.Read(value, type) switch
    {
        float number => new Vector4(number, 0, 0, 0),
        Vector2 vector => vector.AsVector4(),
        Vector3 vector => vector.AsVector4(),
        Vector4 vector => vector,
        Color color => color.ToVector(),
        _ => throw new ContentException($"{value} is not a {type.Name}"),
    };

    /// <summary>Adds a place to whatever mistake the work finds.</summary>
    public static T Within<T>(string place, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception e) when (e is ContentException or FormatException)
        {
            // A FormatException also leaves as a ContentException, so callers need catch only one
            // type; other exceptions pass through unplaced.
            throw new ContentException(e.Message).In(place);
        }
    }
}

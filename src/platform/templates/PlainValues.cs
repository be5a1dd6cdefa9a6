/*
 * Turns JSON values into the simple types that content fields and call arguments use. TryRead
 * handles enumerations itself and looks up other types in Readers, whose vector entries lean on
 * Number and Numbers. FromText goes the other way, wrapping an argument's text as a JSON string so
 * that it can take the same path.
 */
using System.Globalization;
using System.Text.Json;

namespace Lanternfall.Platform;

/// <summary>How numbers, texts, flags, enumerations, vectors and colours are written in content.</summary>
internal static class PlainValues
{
    /// <summary>
    /// Most entries parse the value's text and not its JSON kind, so 3 and "3" both read as an int.
    /// That is what lets arguments from FromText work. The invariant culture keeps the decimal
    /// point independent of the machine's settings.
    /// </summary>
    private static readonly Dictionary<Type, Func<JsonElement, object>> Readers = new()
    {
        [typeof(string)] = value => value.ValueKind is JsonValueKind.Object or JsonValueKind.Array
            ? throw new FormatException($"{value} is not a text")
            : value.ToString(),
        [typeof(bool)] = value => bool.Parse(value.ToString()),
        [typeof(char)] = value => char.Parse(value.ToString()),
        [typeof(int)] = value => int.Parse(value.ToString(), CultureInfo.InvariantCulture),
        [typeof(long)] = value => long.Parse(value.ToString(), CultureInfo.InvariantCulture),
        [typeof(float)] = value => Number(value),
        [typeof(double)] = value => double.Parse(value.ToString(), CultureInfo.InvariantCulture),
        [typeof(Vector2)] = value => new Vector2(Numbers(value, 2, 2)),
        [typeof(Vector3)] = value => Vector(value, 0),
        [typeof(Vector4)] = value => new Vector4(Numbers(value, 4, 4)),
        [typeof(Quaternion)] = value => Rotations.FromEuler(Euler(value)),
        [typeof(Rect)] = value => Numbers(value, 4, 4) is var n ? new Rect(n[0], n[1], n[2], n[3]) : default,
        [typeof(Color)] = value => value.ValueKind == JsonValueKind.String
            ? Color.Parse(value.GetString()!)
            : Color.FromVector(new Vector4([.. Numbers(value, 3, 4), 1])),
    };

    public static bool TryRead(JsonElement value, Type type, out object? result)
    {
        if (type.IsEnum)
        {
            // Names may be hyphenated, as in "top-left".
            var name = value.ToString() is [not '-', ..] text ? text.Replace("-", "") : value.ToString();
            // Enum.TryParse takes numbers as well as names, which is why a text with a leading
            // minus keeps its hyphen: "-1" stays a number, while "top-left" becomes "topleft" and
            // matches TopLeft.
            return Enum.TryParse(type, name, ignoreCase: true, out result)
                ? true
                : throw new ContentException($"\"{value}\" is none of {string.Join(", ", Enum.GetNames(type))}");
        }
        // False means that the type is not in the table; a malformed value of a known type throws
        // instead.
        result = Readers.GetValueOrDefault(type)?.Invoke(value);
        return result != null;
    }

    /// <summary>One number for all three axes, or two with the given z, or three.</summary>
    public static Vector3 Vector(JsonElement value, float z) => new([.. Numbers(value, 2, 3), z]);

    /// <summary>One number is a turn in the picture plane.</summary>
    public static Vector3 Euler(JsonElement value) =>
        value.ValueKind == JsonValueKind.Array ? Vector(value, 0) : new Vector3(0, 0, Number(value));

    public static JsonElement FromText(string text) => JsonElement.Parse($"\"{JsonEncodedText.Encode(text)}\"");

    private static float Number(JsonElement value) => float.Parse(value.ToString(), CultureInfo.InvariantCulture);

    private static float[] Numbers(JsonElement value, int least, int most)
    {
        // A single number fills the longest form. Callers may append a default after the result,
        // and the vector takes only the leading elements: with z 1, the value 2 gives (2, 2, 2),
        // [4, 5] gives (4, 5, 1) and [4, 5, 6] ignores the 1.
        if (value.ValueKind != JsonValueKind.Array)
            return [.. Enumerable.Repeat(Number(value), most)];
        float[] numbers = [.. value.EnumerateArray().Select(Number)];
        return numbers.Length >= least && numbers.Length <= most
            ? numbers
            : throw new ContentException($"{value} should be {most} numbers");
    }
}

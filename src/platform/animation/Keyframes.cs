using System.Globalization;
using System.Text.Json;

namespace Lanternfall.Platform;

/// <summary>
/// The keys of one animated value, placed by their share (0 to 1) of the clip. Written as a constant, as a list spread evenly
/// over the clip, or as an object of <c>"seconds [ease]": value</c>, where the ease shapes the way to that key.
/// </summary>
internal sealed class Keyframes
{
    private const float Tolerance = 1e-5f;

    private readonly List<Key> _keys = [];
    private readonly bool _loops;

    /// <param name="isVector">A plain list of numbers is one value here, not a list of keys.</param>
    /// <param name="toNumbers">Null for values that cannot be blended.</param>
    public Keyframes(JsonElement source, float length, bool loops, bool isVector, Func<JsonElement, Vector4>? toNumbers)
    {
        _loops = loops;
        bool isList = source.ValueKind == JsonValueKind.Array && source.GetArrayLength() > 0
            && !(isVector && source[0].ValueKind == JsonValueKind.Number);
        if (source.ValueKind == JsonValueKind.Object)
            _keys.AddRange(source.EnumerateObject().Select(key => TimedKey(key, length)).OrderBy(key => key.Share));
        else if (isList)
            _keys.AddRange(EvenKeys(source, loops || toNumbers == null));
        else
            _keys.Add(new Key(0, source));
        if (_keys.Count == 0)
            throw new ContentException("there are no keys");
        if (toNumbers == null)
            return;
        if (loops && _keys[^1].Share < 1 - Tolerance)
            _keys.Add(_keys[0] with { Share = 1 });
        foreach (Key key in _keys)
            key.Numbers = toNumbers(key.Value);
        for (int i = 0; i < _keys.Count; i++)
            _keys[i].Slope = SlopeAt(i);
    }

    public IEnumerable<JsonElement> Values => _keys.Select(key => key.Value);

    /// <summary>The latest time in seconds that a key names; 0 for constants and lists.</summary>
    public static float LastTime(JsonElement source) => source.ValueKind == JsonValueKind.Object
        ? source.EnumerateObject().Select(key => ReadTime(key.Name)).DefaultIfEmpty().Max()
        : 0;

    /// <summary>The seconds with which a key's name begins.</summary>
    public static float ReadTime(string name) =>
        float.TryParse(name.Split(' ')[0], CultureInfo.InvariantCulture, out float seconds) && seconds >= 0
            ? seconds
            : throw new ContentException($"\"{name}\" is not a time");

    /// <summary>The last key reached; the first one also holds before its time.</summary>
    public int IndexAt(float share)
    {
        int index = 0;
        while (index + 1 < _keys.Count && _keys[index + 1].Share <= share + Tolerance)
            index++;
        return index;
    }

    public Vector4 Sample(float share)
    {
        int index = IndexAt(share);
        Key from = _keys[index];
        if (index == _keys.Count - 1 || share <= from.Share || _keys[index + 1].IsStep)
            return from.Numbers;
        Key to = _keys[index + 1];
        float span = to.Share - from.Share;
        float t = (share - from.Share) / span;
        if (to.Ease is { } ease)
            return Vector4.Lerp(from.Numbers, to.Numbers, ease.Apply(t));
        Vector4 bend = (from.Slope * (1 - t) - to.Slope * t) * (t * (1 - t) * span);
        return from.Numbers + (to.Numbers - from.Numbers) * (t * t * (3 - 2 * t)) + bend;
    }

    private static IEnumerable<Key> EvenKeys(JsonElement list, bool lastKeyLasts)
    {
        float gaps = Math.Max(1, list.GetArrayLength() - (lastKeyLasts ? 0 : 1));
        return list.EnumerateArray().Select((value, index) => new Key(index / gaps, value));
    }

    private static Key TimedKey(JsonProperty source, float length)
    {
        float seconds = ReadTime(source.Name);
        if (seconds > length + Tolerance)
            throw new ContentException($"the key \"{source.Name}\" lies beyond the length");
        var key = new Key(length > 0 ? seconds / length : 0, source.Value);
        return source.Name.Split(' ') switch
        {
            [_] => key,
            [_, "step"] => key with { IsStep = true },
            [_, var word] when Enum.TryParse(word, ignoreCase: true, out Ease ease) => key with { Ease = ease },
            _ => throw new ContentException($"\"{source.Name}\" names no ease"),
        };
    }

    /// <summary>
    /// The harmonic mean of the neighbouring slopes, or flat at a turning point, so that no curve overshoots a key.
    /// </summary>
    private Vector4 SlopeAt(int index)
    {
        int last = _keys.Count - 1;
        bool isSeamless = _loops && last > 0 && _keys[0].Numbers == _keys[last].Numbers;
        if (!isSeamless && (index == 0 || index == last))
            return Vector4.Zero;
        Vector4 before = SlopeAfter(index == 0 ? last - 1 : index - 1);
        Vector4 after = SlopeAfter(index == last ? 0 : index);
        Vector4 product = before * after;
        Vector4 keepsDirection = Vector4.GreaterThan(product, Vector4.Zero);
        return Vector4.ConditionalSelect(keepsDirection, 2 * product / (before + after), Vector4.Zero);
    }

    private Vector4 SlopeAfter(int index) =>
        (_keys[index + 1].Numbers - _keys[index].Numbers) / MathF.Max(Tolerance, _keys[index + 1].Share - _keys[index].Share);

    private sealed record Key(float Share, JsonElement Value)
    {
        public Ease? Ease { get; init; }

        public bool IsStep { get; init; }

        public Vector4 Numbers { get; set; }

        public Vector4 Slope { get; set; }
    }
}

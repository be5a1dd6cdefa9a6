namespace Lanternfall.Platform;

/// <summary>
/// A named piece of built content. Its entry's JSON header sets its public members; a payload is read on demand.
/// </summary>
public abstract class Asset
{
    private readonly HashSet<Asset> _references = [];

    /// <summary>Raised by <see cref="Prefetch"/>, for a host that has something to make ready.</summary>
    public static event Action<Asset>? Wanted;

    [NotContent]
    public string Name { get; set; } = "";

    /// <summary>The assets that this one names. A template knows them once it has been built.</summary>
    [NotContent]
    public IReadOnlyCollection<Asset> References => _references;

    internal BundleEntry? Entry { get; set; }

    /// <summary>Reads from the bundle each time; safe on any thread.</summary>
    public byte[] ReadPayload() => Entry?.ReadPayload() ?? [];

    /// <summary>The length of what <see cref="ReadPayload(Span{byte})"/> reads.</summary>
    public int PayloadLength => Entry?.Length ?? 0;

    /// <summary>Reads the payload into memory of <see cref="PayloadLength"/> bytes; safe on any thread.</summary>
    public void ReadPayload(Span<byte> into) => Entry?.ReadPayload(into);

    /// <summary>Says that this, and all that it names, is about to be shown.</summary>
    public void Prefetch() => Wanted?.Invoke(this);

    internal void Refer(Asset other) => _references.Add(other);

    public override string ToString() => $"{GetType().Name} \"{Name}\"";

    /// <summary>Once, after the header has been read. Throw a <see cref="ContentException"/> to fail the build.</summary>
    protected internal virtual void OnLoad() { }
}

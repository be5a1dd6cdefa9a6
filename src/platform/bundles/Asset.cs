namespace Lanternfall.Platform;

/// <summary>
/// A named piece of built content. Its entry's JSON header sets its public members; a payload is read on demand.
/// </summary>
public abstract class Asset
{
    [NotContent]
    public string Name { get; set; } = "";

    internal BundleEntry? Entry { get; set; }

    /// <summary>Reads from the bundle each time; safe on any thread.</summary>
    public byte[] ReadPayload() => Entry?.ReadPayload() ?? [];

    public override string ToString() => $"{GetType().Name} \"{Name}\"";

    /// <summary>Once, after the header has been read. Throw a <see cref="ContentException"/> to fail the build.</summary>
    protected internal virtual void OnLoad() { }
}

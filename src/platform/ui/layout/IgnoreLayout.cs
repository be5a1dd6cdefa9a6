namespace Lanternfall.Platform;

/// <summary>Keeps its node out of the parent's layout.</summary>
public sealed class IgnoreLayout : Component;

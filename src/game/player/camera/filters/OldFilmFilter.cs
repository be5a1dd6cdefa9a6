namespace Lanternfall.Player;

/// <summary>The look of an old, scratched film.</summary>
public sealed class OldFilmFilter : CameraFilter;

namespace Lanternfall.Player;

/// <summary>The look of an ink drawing on paper.</summary>
public sealed class PaperFilter : CameraFilter;

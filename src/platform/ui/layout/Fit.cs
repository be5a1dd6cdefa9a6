namespace Lanternfall.Platform;

/// <summary>The sides of a <see cref="UiRect"/> that follow the size of its content.</summary>
[Flags]
public enum Fit { None = 0, Width = 1, Height = 2, Both = Width | Height }

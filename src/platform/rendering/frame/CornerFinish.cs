namespace Lanternfall.Platform;

/// <summary>What a draw list does to every corner that it is given: the material's colour and the placing of its picture.</summary>
internal readonly record struct CornerFinish(Material? Material, Color Color, Vector2 Tiling, Vector2 Shift);

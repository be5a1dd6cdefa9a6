namespace Lanternfall.Ui;

/// <summary>A view that the phone lays over the game, with the phone's own numbers for its layout.</summary>
public sealed class AdView
{
    public const int WRAP_CONTENT = -2, Bottom = 80, BottomCenter = 81, Visible = 0, Gone = 8;

    public int Width, Height, Gravity, Visibility;
}

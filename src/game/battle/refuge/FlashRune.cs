namespace Lanternfall.Battle;

/// <summary>A rune inside a refuge, which glows while the boss is near.</summary>
public sealed class FlashRune : Component
{
    private const float FadeSeconds = 1;

    private Tween? _glow;

    private Sprite Glyph => Node.Children[0].Need<Sprite>();

    /// <param name="speed">The seconds from dark to bright.</param>
    public void Flash(float speed)
    {
        _glow?.Kill();
        _glow = Glyph.ColorTo(Color.White, speed).Forever(Repeat.BackAndForth);
    }

    public void FlashEnd()
    {
        _glow?.Kill();
        _glow = Glyph.ColorTo(Color.White.WithAlpha(0), FadeSeconds);
    }
}

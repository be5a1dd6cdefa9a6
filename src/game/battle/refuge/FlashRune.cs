namespace Lanternfall.Battle;

/// <summary>A rune inside a refuge, which glows while the boss is near.</summary>
public sealed class FlashRune : Component
{
    private const float FadeSeconds = 1;

    /// <summary>
    /// The faintest that a glow pulses to. The runes are the hero's word that he is near, and he is often out of the gap's sight
    /// while he is: a pulse down to dark would tell a player that he had gone.
    /// </summary>
    private const float Faintest = 0.45f;

    private Tween? _glow;

    private Sprite Glyph => Node.Children[0].Need<Sprite>();

    /// <param name="speed">The seconds from dark to bright, and of each pulse after.</param>
    public void Flash(float speed)
    {
        _glow?.Kill();
        _glow = Glyph.ColorTo(Color.White, speed).Then(() =>
            _glow = Glyph.ColorTo(Color.White.WithAlpha(Faintest), speed).Forever(Repeat.BackAndForth));
    }

    public void FlashEnd()
    {
        _glow?.Kill();
        _glow = Glyph.ColorTo(Color.White.WithAlpha(0), FadeSeconds);
    }
}

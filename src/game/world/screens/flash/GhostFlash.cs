namespace Lanternfall.World;

/// <summary>The animation events of one ghost flash, in the order in which they come.</summary>
public sealed class GhostFlash : Component
{
    private const float FadeSeconds = 0.5f;
    private const float CreepHeight = -330;
    private const float CreepSeconds = 15;
    private const float SignOpacity = 0.6f;

    /// <summary>The share of the screen, up and to the right of its middle, in which a talisman may appear.</summary>
    private const float SignSpread = 0.3f;

    private static GhostFlashManager Series => GhostFlashManager.instance;

    public void GhostStart()
    {
        Series.ghost.SetActive(true);
        Series.ghost.Need<Image>().ColorTo(Color.White, FadeSeconds);
        Series.ghostMove ??= Series.ghost.MoveLocalYTo(CreepHeight, CreepSeconds);
        PlayBoom();
    }

    public void PlayBoom() => Node.PlaySoundIfIdle($"Boom_{Dice.Range(0, 2)}");

    public void SignStart()
    {
        var sign = Series.sign;
        var image = sign.Need<Image>();
        image.Picture = Dice.Pick(Series.signSprites);
        sign.LocalPosition = new Vector3(Dice.Range(0, SignSpread * Screen.Width), Dice.Range(0, SignSpread * Screen.Height), 0);
        sign.SetActive(true);
        image.ColorTo(Color.White.WithAlpha(SignOpacity), FadeSeconds);
        Series.MarkFirstSign();
    }

    public void GhostToSignEnd()
    {
        Series.HideFlash();
        Series.PlayerOver();
    }
}

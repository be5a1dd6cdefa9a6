namespace Lanternfall.Player;

// Squatting, which hides the hero while he is at cover.
public sealed partial class PlayerManager
{
    /// <summary>The hero stands at cover; the cover sets and clears it.</summary>
    public bool isBlindage;

    public bool isSquat;

    /// <summary>The touch squat button is switched on.</summary>
    public bool ischange;

    /// <summary>The touch squat button.</summary>
    public void SquatChange()
    {
        if (isBlindage)
            SetSquat(!(ischange && isSquat));
    }

    public void SquatState() => SetSquat(true);

    public void StandState() => SetSquat(false);

    private void SetSquat(bool isDown)
    {
        isSquat = ischange = isDown;
        SetStatus(running: false);
        line?.SetActive(!isDown);
        if (TouchControls is { } hud)
        {
            hud.SquatBut.Node.Need<Image>().Picture = hud.SquatSprite[isDown ? 0 : 1];
            hud.PlayerStatus.Interactable = !isDown;
            hud.LineJoystick.SetActive(!isDown);
        }
        Stand();
        playerChange();
    }
}

namespace Lanternfall.Puzzles.Locks;

/// <summary>A knocker that counts its taps. Its first child is its glow; its child "Ring", where it has one, swings at each tap.</summary>
public sealed class RanQuBtn : Component
{
    private const float GlowSeconds = 0.5f;

    /// <summary>How far the ring swings out at a tap, in degrees, and the seconds it takes out and again back.</summary>
    private const float SwingDegrees = 14;
    private const float SwingSeconds = 0.1f;

    /// <summary>The taps since the last judging.</summary>
    [NotContent]
    public int curentClickTimes;

    public void OnClick()
    {
        curentClickTimes++;
        Node.Children[0].SetActive(true);
        Swing();
        Camera.Main?.Node.PlaySound("DownMirBtn", positional: true);
        Run(waitHidenEff());
    }

    public IEnumerator<Wait> waitHidenEff()
    {
        yield return Wait.Seconds(GlowSeconds);
        Node.Children[0].SetActive(false);
    }

    // Without sound the glow alone cannot tell one quick tap from the next, since it stays lit through them; the ring
    // swings afresh at every tap, each from rest, so that every counted knock shows.
    private void Swing()
    {
        if (Node.Find("Ring") is not { } ring)
            return;
        ring.KillTweens();
        ring.LocalEuler = ring.LocalEuler with { Z = 0 };
        ring.TurnLocalTo(SwingDegrees, SwingSeconds).Eased(Ease.OutQuad).BackAndForth();
    }
}

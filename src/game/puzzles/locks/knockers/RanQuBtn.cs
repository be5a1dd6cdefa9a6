namespace Lanternfall.Puzzles.Locks;

/// <summary>A knocker that counts its taps. Its first child is its glow.</summary>
public sealed class RanQuBtn : Component
{
    private const float GlowSeconds = 0.5f;

    /// <summary>The taps since the last judging.</summary>
    [NotContent]
    public int curentClickTimes;

    public void OnClick()
    {
        curentClickTimes++;
        Node.Children[0].SetActive(true);
        Camera.Main?.Node.PlaySound("DownMirBtn", positional: true);
        Run(waitHidenEff());
    }

    public IEnumerator<Wait> waitHidenEff()
    {
        yield return Wait.Seconds(GlowSeconds);
        Node.Children[0].SetActive(false);
    }
}

namespace Lanternfall.Player;

/// <summary>The paper figure itself, which hides when its animation ends.</summary>
public sealed class Man : Component
{
    public void PapermanEnd() => Node.SetActive(false);
}

namespace Lanternfall.Battle;

/// <summary>The smoke out of which the boss appears.</summary>
public sealed class BossEffects_ShowUp : Component
{
    public void desself() => Node.SetActive(false);
}

namespace Lanternfall.Battle;

/// <summary>One of the boss's floor traps: trodden on, it raises one of three attacks somewhere near.</summary>
public sealed class Trap : Component
{
    private const int Areas = 3;
    private const float Scatter = 2;

    /// <summary>Carries the box collider and the <see cref="TrapCheck"/>.</summary>
    public Node checkBox = null!;
    /// <summary>The parent of "area_0" to "area_2".</summary>
    public Node atkRoot = null!;

    private TrapAtk? _area;

    public void TrapTrigger()
    {
        Camera.Main?.Node.PlaySound("TrapTrigger");
        checkBox.Need<BoxCollider2D>().Enabled = false;
        if (atkRoot.Find($"area_{Dice.Range(0, Areas)}") is not { } area)
            return;
        area.SetActive(true);
        area.Position = area.Position with { X = Node.Position.X + Dice.Range(-Scatter, Scatter) };
        _area = area.Need<TrapAtk>();
    }

    /// <summary>Arms ("true") or disarms the attack; its animation calls this.</summary>
    public void setTrapEffect(string isEffect) => _area?.isAtkEffect = isEffect == "true";

    public void des() => Node.Destroy();
}

namespace Lanternfall.Battle;

/// <summary>Flies its node forward until it meets a monster, and bursts there.</summary>
public sealed class ProjectileMover : Component
{
    private const float LongestFlight = 1.5f, Afterglow = 1;

    /// <summary>Units a second.</summary>
    public float speed = 40;
    /// <summary>Shots a second.</summary>
    public float fireRate = 2;
    /// <summary>Shown in flight, and in its place after the hit.</summary>
    public Node Shot = null!, Burst = null!;

    private float _age;

    protected override void OnFrame()
    {
        float stride = speed * Time.Delta;
        var hit = Physics2D.Raycast(Node.Position.XY(), Node.Forward.XY(), stride, GameMonster.Layer);
        Node.Position += Node.Forward * (hit?.Distance ?? stride);
        if (hit == null && (_age += Time.Delta) < LongestFlight)
            return;
        Shot.SetActive(false);
        Burst.SetActive(true);
        Enabled = false;
        Tweens.Delay(this, Afterglow).Then(Node.Destroy);
    }
}

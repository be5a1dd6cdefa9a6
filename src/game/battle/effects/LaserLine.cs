namespace Lanternfall.Battle;

/// <summary>Stretches its node's line forward to the first monster in the way.</summary>
public sealed class LaserLine : Component
{
    public float MaxLength = 32;
    /// <summary>From 0 at the shot to 1 when it has faded; the line's shader gets both.</summary>
    public float Progress = 1, ImpactProgress = 1;
    /// <summary>Kept at the far end.</summary>
    public Node? End;

    protected override void OnLateFrame()
    {
        var line = Node.Need<Line>();
        line.Enabled = Progress < 1;
        if (!line.Enabled)
            return;
        var hit = Physics2D.Raycast(Node.Position.XY(), Node.Forward.XY(), MaxLength, GameMonster.Layer);
        float length = hit?.Distance ?? MaxLength;
        line.Points = [Vector3.Zero, Vector3.UnitZ * length];
        line.OwnMaterial.SetFloat("_Progress", Progress);
        line.OwnMaterial.SetFloat("_ImpactProgress", ImpactProgress);
        End?.Position = Node.Position + Node.Forward * length;
    }
}

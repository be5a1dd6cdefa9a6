namespace Lanternfall.Battle;

/// <summary>The sparks and the flare where a beam ends.</summary>
public sealed class BeamImpact : Component
{
    public Particles[] Sparks = [];
    public Sprite Flare = null!;
    public bool Emit;
    public Color FinalColor;
    /// <summary>From 0 at the shot to 1 when it has faded: the first dims the flare, the second widens it.</summary>
    public float Progress = 1, ImpactProgress = 1;

    protected override void OnLateFrame()
    {
        foreach (var sparks in Sparks)
            sparks.Intensity = Emit ? 1 : 0;
        Flare.Color = FinalColor.WithAlpha(Maths.Clamp01(1 - Progress));
        Flare.Node.LocalScale = new Vector3(1 + ImpactProgress);
    }
}

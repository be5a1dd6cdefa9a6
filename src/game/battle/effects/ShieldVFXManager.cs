namespace Lanternfall.Battle;

/// <summary>The shell of light that the mask throws up. Unseen particles tell its shader where it ripples.</summary>
public sealed class ShieldVFXManager : SceneWide<ShieldVFXManager>
{
    private const int Slots = 5;

    private static readonly (string Position, string Size)[] SlotNames =
        [.. Enumerable.Range(0, Slots).Select(slot => ($"_ControlParticlePosition{slot}", $"_ControlParticleSize{slot}"))];

    /// <summary>Also sends out the distortion sphere.</summary>
    public bool isSasser = true;
    public Color ShieldColor;
    /// <summary>Its first five particles steer the shader.</summary>
    public Particles controlPS = null!;
    public Particles distortionSpherePS = null!;
    /// <summary>Shown for a second at each play.</summary>
    public Node Halo = null!;

    private List<Renderer> _renderers = [];

    public void PlayShield()
    {
        if (isSasser)
            distortionSpherePS.Emit(1);
        controlPS.Emit(1);
        Halo.SetActive(true);
        After(1, () => Halo.SetActive(false));
    }

    public void ShieldChange()
    {
        float scale = controlPS.Node.WorldScale.X;
        var live = controlPS.Live;
        foreach (var renderer in _renderers)
        {
            var material = renderer.OwnMaterial;
            for (int slot = 0; slot < Slots; slot++)
            {
                bool isLive = slot < live.Length;
                material.SetVector(SlotNames[slot].Position, isLive ? new Vector4(live[slot].Position, 0) : Vector4.Zero);
                material.SetFloat(SlotNames[slot].Size, isLive ? controlPS.SizeOf(live[slot]) * scale : 0);
            }
            material.SetFloat("_PSLossyScale", scale);
            material.SetColor("_FinalColor", ShieldColor);
        }
    }

    protected override void OnStart()
    {
        _renderers = Node.GetAllInChildren<Renderer>(includeInactive: true);
        Halo.SetActive(false);
    }

    protected override void OnFrame() => ShieldChange();
}

namespace Lanternfall.Battle;

/// <summary>The beam of the firecrackers, which leaves along its node's forward axis.</summary>
public sealed class RayVFXManager : SceneWide<RayVFXManager>
{
    private const float ImpactSeconds = 0.5f;

    /// <summary>Gives every laser line the length below.</summary>
    public bool changeAllMaxLength = true;
    public float maxLength = 32;
    /// <summary>Progress a second, of the beam and of its impact.</summary>
    public float globalProgressSpeed = 1, globalImpactProgressSpeed = 1;
    public Color RayColor;
    public BeamImpact endPointEffect = null!;

    /// <summary>From 0 at the shot to 1 when it has faded.</summary>
    private float _progress = 1, _impactProgress = 1;
    private List<LaserLine> _lines = [];
    private List<Renderer> _renderers = [];

    public void PlayRay()
    {
        _progress = _impactProgress = 0;
        endPointEffect.Emit = true;
        Tweens.Delay(this, ImpactSeconds).Then(() => endPointEffect.Emit = false);
    }

    public void RayChange()
    {
        foreach (var renderer in _renderers)
            renderer.OwnMaterial.SetColor("_FinalColor", RayColor);
        endPointEffect.FinalColor = RayColor;
        (endPointEffect.Progress, endPointEffect.ImpactProgress) = (_progress, _impactProgress);
        if (_progress < 1)
            _progress += Time.Delta * globalProgressSpeed;
        if (_impactProgress < 1)
            _impactProgress += Time.Delta * globalImpactProgressSpeed;
        foreach (var line in _lines)
        {
            (line.Progress, line.ImpactProgress) = (_progress, _impactProgress);
            if (changeAllMaxLength)
                line.MaxLength = maxLength;
        }
    }

    protected override void OnStart()
    {
        _lines = Node.GetAllInChildren<LaserLine>(includeInactive: true);
        _renderers = Node.GetAllInChildren<Renderer>(includeInactive: true);
    }

    protected override void OnFrame() => RayChange();
}

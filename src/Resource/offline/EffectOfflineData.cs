namespace Lanternfall.Resource;

/// <summary>The first state of a pooled effect: at each reuse its particles start anew and its trails are gone.</summary>
public sealed class EffectOfflineData : OfflineData
{
    private List<Particles> m_Particle = [];
    private List<Trail> m_TrailRe = [];

    public override void ResetProp()
    {
        base.ResetProp();
        Restart(m_Particle);
        m_TrailRe.ForEach(trail => trail.OrNull()?.Clear());
    }

    public override void BindData()
    {
        base.BindData();
        m_Particle = Node.GetAllInChildren<Particles>(includeInactive: true);
        m_TrailRe = Node.GetAllInChildren<Trail>(includeInactive: true);
    }
}

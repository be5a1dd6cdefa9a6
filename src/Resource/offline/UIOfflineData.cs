namespace Lanternfall.Resource;

/// <summary>The first state of a pooled piece of interface, with the rectangle of every node in it.</summary>
public sealed class UIOfflineData : OfflineData
{
    private Vector2[] m_AnchorMax = [];
    private Vector2[] m_AnchorMin = [];
    private Vector2[] m_Pivot = [];
    private Vector2[] m_SizeDelta = [];
    private Vector3[] m_AnchoredPos = [];
    private List<Particles> m_Particle = [];

    public override void ResetProp()
    {
        base.ResetProp();
        Restart(m_Particle);
    }

    public override void BindData()
    {
        UiRect[] rects = [.. Node.Tree().Select(node => node.Get<UiRect>() ?? AddRect(node))];
        base.BindData();
        m_AnchorMax = Array.ConvertAll(rects, rect => rect.AnchorMax);
        m_AnchorMin = Array.ConvertAll(rects, rect => rect.AnchorMin);
        m_Pivot = Array.ConvertAll(rects, rect => rect.Pivot);
        m_SizeDelta = Array.ConvertAll(rects, rect => rect.Size);
        m_AnchoredPos = Array.ConvertAll(rects, rect => new Vector3(rect.AnchoredPosition, rect.Node.LocalPosition.Z));
        m_Particle = Node.GetAllInChildren<Particles>(includeInactive: true);
    }

    protected override void ResetPlace(int entry)
    {
        base.ResetPlace(entry);
        var rect = m_AllPoint[entry].Need<UiRect>();
        rect.AnchorMax = m_AnchorMax[entry];
        rect.AnchorMin = m_AnchorMin[entry];
        rect.Pivot = m_Pivot[entry];
        rect.Size = m_SizeDelta[entry];
        rect.AnchoredPosition = m_AnchoredPos[entry].AsVector2();
    }

    /// <summary>The new rectangle covers what the node covered without one.</summary>
    private static UiRect AddRect(Node node)
    {
        Vector2 size = Widgets.AreaOf(node).Size;
        return node.Add<UiRect>(rect => rect.Size = size);
    }
}

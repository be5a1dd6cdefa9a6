namespace Lanternfall.Resource;

/// <summary>On the root of a pooled template: records the first state of its tree, and restores it at each reuse.</summary>
public class OfflineData : Component
{
    [NotContent] public Rigidbody? m_Rigidbody;
    [NotContent] public Collider? m_Collider;

    /// <summary>The node and all its descendants; the arrays below run parallel to it.</summary>
    protected Node[] m_AllPoint = [];

    private int[] m_AllPointChildCount = [];
    private bool[] m_AllPointActive = [];
    private Vector3[] m_Pos = [];
    private Vector3[] m_Scale = [];
    private Quaternion[] m_Rot = [];

    public virtual void ResetProp()
    {
        for (int i = 0; i < m_AllPoint.Length; i++)
        {
            if (m_AllPoint[i].OrNull() is not { } node)
            {
                continue;
            }

            ResetPlace(i);
            node.SetActive(m_AllPointActive[i]);
            foreach (Node added in node.Children.Skip(m_AllPointChildCount[i]))
            {
                if (!ObjectManager.Instance.IsObjectManagerCreat(added))
                {
                    added.Destroy();
                }
            }
        }
    }

    public virtual void BindData()
    {
        m_Collider = Node.GetInChildren<Collider>(includeInactive: true);
        m_Rigidbody = Node.GetInChildren<Rigidbody>(includeInactive: true);
        m_AllPoint = [.. Node.Tree()];
        m_AllPointChildCount = Array.ConvertAll(m_AllPoint, node => node.Children.Count);
        m_AllPointActive = Array.ConvertAll(m_AllPoint, node => node.ActiveSelf);
        m_Pos = Array.ConvertAll(m_AllPoint, node => node.LocalPosition);
        m_Scale = Array.ConvertAll(m_AllPoint, node => node.LocalScale);
        m_Rot = Array.ConvertAll(m_AllPoint, node => node.LocalRotation);
    }

    /// <summary>Clearing reaches the emitters below, so all are cleared before any starts.</summary>
    protected static void Restart(List<Particles> emitters)
    {
        emitters.RemoveAll(emitter => !emitter.Exists());
        foreach (Particles emitter in emitters)
        {
            emitter.Stop();
            emitter.Clear();
        }

        emitters.ForEach(emitter => emitter.Play());
    }

    /// <summary>Puts one entry of <see cref="m_AllPoint"/> back where it was.</summary>
    protected virtual void ResetPlace(int entry)
    {
        Node node = m_AllPoint[entry];
        node.LocalPosition = m_Pos[entry];
        node.LocalRotation = m_Rot[entry];
        node.LocalScale = m_Scale[entry];
    }
}

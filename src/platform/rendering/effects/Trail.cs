using System.Runtime.InteropServices;

namespace Lanternfall.Platform;

/// <summary>A band that follows its node; its start is at the node and its end is the oldest place.</summary>
public sealed class Trail : Ribbon
{
    private readonly List<Vector3> _points = [];
    private readonly List<float> _times = [];

    /// <summary>How long a place stays in the trail.</summary>
    public float Seconds = 0.5f;

    /// <summary>The least distance between two places, in world units.</summary>
    public float Spacing = 0.1f;

    public bool Emitting = true;

    public int PointCount => _points.Count;

    public void Clear()
    {
        _points.Clear();
        _times.Clear();
    }

    public override void Draw(IDrawTarget target) => DrawBand(target, CollectionsMarshal.AsSpan(_points));

    protected override void OnLateFrame()
    {
        while (_times.Count > 0 && Time.Now - _times[^1] > Seconds)
        {
            _points.RemoveAt(_points.Count - 1);
            _times.RemoveAt(_times.Count - 1);
        }

        if (Emitting && (_points.Count == 0 || Vector3.Distance(_points[0], Node.Position) >= Spacing))
        {
            _points.Insert(0, Node.Position);
            _times.Insert(0, Time.Now);
        }
    }
}

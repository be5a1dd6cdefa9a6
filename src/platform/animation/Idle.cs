namespace Lanternfall.Platform;

/// <summary>
/// Endless small motion that keeps a room alive. It adds to wherever the node is, so the node can still be moved.
/// </summary>
public sealed class Idle : Component
{
    /// <summary>Seconds of one swing there and back.</summary>
    public float Period = 4;

    /// <summary>Degrees to either side, about the node's origin.</summary>
    public float Sway;

    /// <summary>Units up and down.</summary>
    public float Bob;

    /// <summary>Units to either side on each axis, on a slow path that does not repeat.</summary>
    public Vector2 Drift;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin;

    /// <summary>The share by which it grows and shrinks.</summary>
    public float Pulse;

    /// <summary>The share of its sprite's opacity that it loses at most, unsteadily like a flame.</summary>
    public float Flicker;

    /// <summary>The share of its sprite's opacity that it loses and regains in each period.</summary>
    public float Fade;

    /// <summary>
    /// Where in the period it starts, 0 to 1. By default its place decides, so that neighbours are out of step.
    /// </summary>
    public float? Phase;

    private const float FaintestShare = 0.01f;

    private Sprite? _sprite;
    private double _periods;
    private Vector2 _offset;
    private float _angle;
    private float _scale = 1;
    private float _opacity = 1;

    protected override void OnStart()
    {
        _sprite = Node.Get<Sprite>();
        _periods = Phase ?? Node.Position.X * 0.377f + Node.Position.Y * 0.611f;
    }

    protected override void OnAnimate()
    {
        _periods += Time.Delta / Period;
        Vector2 offset = Drift * new Vector2(Wander(0.31), Wander(0.43)) + Vector2.UnitY * (Bob * Wave(1));
        float angle = Sway * Wave(1);
        float scale = 1 + Pulse * Wave(1);
        float dimming = Flicker * (1 + Wander(7.3)) / 2 + Fade * (1 + Wave(1)) / 2;
        float opacity = MathF.Max(FaintestShare, 1 - dimming);
        if (offset != _offset)
            Node.LocalPosition += new Vector3(offset - _offset, 0);
        if (angle != _angle || Spin != 0)
            Node.Angle += angle - _angle + Spin * Time.Delta;
        if (scale != _scale)
            Node.LocalScale *= scale / _scale;
        if (opacity != _opacity && _sprite != null)
            _sprite.Color.A *= opacity / _opacity;
        (_offset, _angle, _scale, _opacity) = (offset, angle, scale, opacity);
    }

    private float Wave(double rate) => (float)Math.Sin(_periods * rate * Math.Tau);

    /// <summary>Two waves whose rates share no multiple; -1 to 1.</summary>
    private float Wander(double rate) => 0.65f * Wave(rate) + 0.35f * Wave(rate * Math.E);
}

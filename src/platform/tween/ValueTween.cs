namespace Lanternfall.Platform;

/// <summary>Takes up to four numbers from what a getter gives at the start to a target.</summary>
internal sealed class ValueTween(object? owner, Func<Vector4> get, Action<Vector4> set, Vector4 to, float seconds)
    : Tween(owner, seconds, Easing.Default)
{
    private Vector4 _from;
    private Vector4 _to;
    private Vector4 _change;

    public bool IsRelative { get; set; }

    public bool IsBySpeed { get; set; }

    /// <summary>The numbers are degrees, and each takes the shorter way round.</summary>
    public bool IsAngles { get; init; }

    private protected override void Begin()
    {
        _from = get();
        _to = IsRelative ? _from + to : to;
        _change = _to - _from;
        if (IsAngles && !IsRelative)
            _change = new Vector4(ShorterWay(_change.X), ShorterWay(_change.Y), ShorterWay(_change.Z), 0);
        if (IsBySpeed)
            Seconds = Seconds > 0 ? _change.Length() / Seconds : float.MaxValue;
    }

    private protected override void Show(float share, int play, Repeat repeat)
    {
        Vector4 value = share >= 1 ? _to : _from + _change * Curve.Apply(share);
        set(repeat == Repeat.Adding ? value + _change * play : value);
    }

    private static float ShorterWay(float degrees) => degrees - 360 * MathF.Ceiling((degrees - 180) / 360);
}

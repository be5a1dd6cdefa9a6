namespace Lanternfall.Desktop;

/// <summary>Packs the lights of one draw call as the surface shader reads them.</summary>
internal sealed class LightUniforms
{
    private const int Most = 16;

    /// <summary>A directional light is a lamp this far away that does not fade.</summary>
    private const float FarAway = 1000;

    private readonly Vector4[] _places = new Vector4[Most];
    private readonly Vector4[] _colors = new Vector4[Most];
    private readonly Vector4[] _cones = new Vector4[Most];

    /// <summary>Rounded up with dark lights, so that few variants of the shader are needed.</summary>
    public int Count { get; private set; }

    public void Gather(ReadOnlySpan<LightSample> lights, ulong chosen, bool solid)
    {
        Count = 0;
        for (; chosen != 0 && Count < Most; chosen &= chosen - 1)
            Add(lights[BitOperations.TrailingZeroCount(chosen)], solid);
        while (Count > 0 && !BitOperations.IsPow2(Count))
            _colors[Count++] = Vector4.Zero;
    }

    public void Send(ShaderProgram program)
    {
        if (Count == 0)
            return;
        program.Set("lightPlace", _places.AsSpan(0, Count));
        program.Set("lightColor", _colors.AsSpan(0, Count));
        program.Set("lightCone", _cones.AsSpan(0, Count));
    }

    private void Add(in LightSample light, bool solid)
    {
        bool cone = light.Kind is LightKind.Spot or LightKind.Beam;
        _places[Count] = light.Kind == LightKind.Directional
            ? new Vector4(-light.Direction * FarAway, 0)
            : new Vector4(light.Position, 1 / (light.Range * light.Range));
        _colors[Count] = new Vector4(light.Color, light.HeedsDepth(solid) ? 1 : 0);
        _cones[Count++] = cone
            ? new Vector4(light.Direction, -light.Outer) / MathF.Max(light.Inner - light.Outer, 1e-5f)
            : Vector4.UnitW;
    }
}

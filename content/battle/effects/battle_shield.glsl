// A ring of writing, over which a wave spreads from each control particle.
uniform vec4 _FinalColor;
uniform float _PSLossyScale;
uniform vec4 _ControlParticlePosition0;
uniform float _ControlParticleSize0;
uniform vec4 _ControlParticlePosition1;
uniform float _ControlParticleSize1;
uniform vec4 _ControlParticlePosition2;
uniform float _ControlParticleSize2;
uniform vec4 _ControlParticlePosition3;
uniform float _ControlParticleSize3;
uniform vec4 _ControlParticlePosition4;
uniform float _ControlParticleSize4;

float wave(vec4 from, float radius)
{
    return radius > 0.0 ? max(0.0, 1.0 - abs(distance(world.xy, from.xy) - radius) / _PSLossyScale) : 0.0;
}

vec4 shade(vec2 uv)
{
    float waves = wave(_ControlParticlePosition0, _ControlParticleSize0)
        + wave(_ControlParticlePosition1, _ControlParticleSize1)
        + wave(_ControlParticlePosition2, _ControlParticleSize2)
        + wave(_ControlParticlePosition3, _ControlParticleSize3)
        + wave(_ControlParticlePosition4, _ControlParticleSize4);
    return vec4(_FinalColor.rgb, min(1.0, picture(uv).a * (0.8 + 4.0 * waves)) * tint.a);
}

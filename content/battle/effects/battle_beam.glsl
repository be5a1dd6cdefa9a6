// A crackling string of fire that thins as it fades.
uniform vec4 _FinalColor;
uniform float _Progress;
uniform float _ImpactProgress;

vec4 shade(vec2 uv)
{
    float crackle = noise(vec2(uv.x * 22.0 - _ImpactProgress * 60.0, uv.y * 3.0));
    float off = abs(uv.y - 0.5) * 2.0;
    float body = clamp((1.0 - _Progress) * (0.45 + 0.7 * crackle) - off, 0.0, 1.0);
    return vec4(_FinalColor.rgb + vec3(body * body * 2.5), min(1.0, body * 3.0));
}

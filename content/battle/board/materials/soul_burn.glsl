// Burns away like paper as _FadeAmount goes from -0.1 to 1.
uniform vec4 _Glow;
uniform float _FadeAmount;

vec4 shade(vec2 uv)
{
    vec4 soul = picture(uv) * tint;
    float left = noise(uv * 6.0) - _FadeAmount;
    return vec4(mix(_Glow.rgb * 1.4, soul.rgb, smoothstep(0.0, 0.15, left)), soul.a * step(0.0, left));
}

// A chosen soul: brighter, on a disc of its own light.
uniform vec4 _Glow;

vec4 shade(vec2 uv)
{
    vec4 soul = picture(uv);
    float radius = distance(uv, vec2(0.5));
    float disc = (1.0 - smoothstep(0.47, 0.5, radius)) * (0.55 + 0.45 * smoothstep(0.38, 0.44, radius));
    vec3 ground = mix(_Glow.rgb, vec3(1.0), smoothstep(0.4, 0.45, radius));
    return vec4(mix(ground, soul.rgb * 1.5, soul.a), max(soul.a, disc)) * tint;
}

// Ink that is only there where a light of its own layer falls on it.
vec4 shade(vec2 uv)
{
    return picture(uv) * vec4(1, 1, 1, smoothstep(0.05, 0.6, max(light.r, max(light.g, light.b))));
}

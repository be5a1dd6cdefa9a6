// Light running along a full gauge.
vec4 shade(vec2 uv)
{
    vec4 colour = picture(uv) * tint;
    return vec4(colour.rgb + 0.3 + 0.25 * sin(uv.x * 6.0 - time * 6.0), colour.a);
}

// Mist that churns: the picture is pushed about, and thinned, by slow noise.
uniform float _Churn;

vec4 shade(vec2 uv)
{
    vec2 drift = uv * vec2(7.0, 3.0) + vec2(time * 0.12, 0.0);
    vec2 push = (vec2(noise(drift), noise(drift + 17.0)) - 0.5) * 0.2 * _Churn * sin(uv.y * 3.14159);
    vec4 mist = picture(clamp(uv + push, 0.0, 1.0)) * tint;
    return vec4(mist.rgb, mist.a * (1.0 + _Churn * (2.0 * noise(drift * 1.7 - time * 0.1) - 0.7)));
}

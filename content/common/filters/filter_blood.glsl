// Blood soaks in from the edges and runs down from the top, throbbing with the pulse. The middle stays readable.
vec4 shade(vec2 uv)
{
    float pulse = pow(0.5 + 0.5 * sin(time * 7.0), 3.0);
    float blot = noise(uv * vec2(12.0, 7.0));
    float edge = length((uv - 0.5) * vec2(1.0, 1.05)) + (blot - 0.5) * 0.12 + pulse * 0.025;
    float run = pow(noise(vec2(uv.x * 46.0, 3.0)), 4.0) * (0.34 + 0.05 * sin(time * 0.7 + uv.x * 20.0)) + 0.03;
    float blood = max(smoothstep(0.44, 0.64, edge), 1.0 - smoothstep(run - 0.012, run, uv.y));

    vec3 seen = picture(uv).rgb;
    vec3 flushed = mix(seen, luma(seen) * vec3(1.7, 0.6, 0.5), 0.45 + 0.15 * pulse);
    vec3 wet = vec3(0.2 + 0.2 * blot + luma(seen) * 0.6, 0.01, 0.015);
    return vec4(mix(flushed, wet, blood * 0.88), 1.0);
}

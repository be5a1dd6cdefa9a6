// Sepia film at twelve frames a second: it weaves in the gate, flickers, and carries grain, scratches and specks.
// Strong red is tinted by hand, so that the scarf can be found on the ice.
vec4 shade(vec2 uv)
{
    float frame = mod(floor(time * 12.0), 97.0);
    vec2 weave = (vec2(hash(vec2(frame, 1.0)), hash(vec2(frame, 2.0))) - 0.5) * 0.002;
    vec3 seen = picture(clamp(uv + weave, 0.001, 0.999)).rgb;
    float tone = pow(luma(seen), 0.72) * (1.08 + 0.12 * hash(vec2(frame, 3.0)));
    tone += (hash(floor(uv * vec2(800.0, 450.0)) + frame) - 0.5) * 0.07;
    tone += 0.16 * step(0.996, hash(vec2(floor(uv.x * 900.0), floor(frame / 3.0)))) * (0.6 + 0.4 * sin(uv.y * 9.0 + frame));

    vec2 speck = vec2(hash(vec2(frame, 4.0)), hash(vec2(frame, 5.0)));
    tone *= smoothstep(0.002, 0.006, length((uv - speck) * vec2(1.78, 1.0)));
    tone *= 1.0 - smoothstep(0.35, 0.8, length(uv - 0.5));
    float red = smoothstep(0.3, 0.55, seen.r - max(seen.g, seen.b));
    return vec4(mix(tone * vec3(1.12, 0.94, 0.68), seen, red), 1.0);
}

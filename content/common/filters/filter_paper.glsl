// A memory, drawn in ink on old paper: lines where the picture changes, a wash and hatching where it is dark. Red stays red.
float tone(vec3 color) { return sqrt(luma(color)); }

vec4 shade(vec2 uv)
{
    vec2 nib = vec2(0.0011, 0.002);
    vec3 seen = picture(uv).rgb;
    float here = tone(seen);
    float edge = abs(tone(picture(min(uv + vec2(nib.x, 0.0), 0.999)).rgb) - here)
               + abs(tone(picture(min(uv + vec2(0.0, nib.y), 0.999)).rgb) - here);

    float fibre = hash(floor(uv * vec2(420.0, 700.0)));
    float hatch = 0.5 + 0.5 * sin((uv.x * 1.78 + uv.y) * 620.0 + fibre * 2.0);
    float ink = max(smoothstep(0.02, 0.12, edge) * 0.9, (1.0 - smoothstep(0.12, 0.6, here)) * (0.5 + 0.25 * hatch));

    vec3 sheet = vec3(0.83, 0.77, 0.61) * (0.96 + 0.06 * fibre) * (1.0 - 0.45 * smoothstep(0.4, 0.75, length(uv - 0.5)));
    sheet = mix(sheet, vec3(0.62, 0.16, 0.11), smoothstep(0.15, 0.4, seen.r - 1.6 * seen.g));
    return vec4(mix(sheet, vec3(0.12, 0.09, 0.08), ink), 1.0);
}

// Every pixel goes through this shader, compiled with just the features that its draw call needs.
// Pictures and colours are premultiplied by alpha; a material's snippet sees and returns plain colours.
in vec2 surfaceUv;
in vec4 surfaceColor;
in vec3 world;
in vec3 normal;
out vec4 result;

uniform sampler2D mainPicture;
uniform sampler2D stencilPicture;
uniform vec3 stencilWeights;
uniform vec4 stencilPlace; // from a pixel's place in the target to its place in the stencil: scale, then offset
uniform float alphaCutoff;
uniform vec3 ambient;
uniform vec3 eye;
uniform float gloss;
uniform float time;

vec3 light = vec3(0.0);
vec3 highlight = vec3(0.0);

#if LIGHTS > 0
uniform vec4 lightPlace[LIGHTS];  // w: 1 / range squared, or 0 for a directional light
uniform vec4 lightColor[LIGHTS];  // w: 1 where distance in z counts
uniform vec4 lightCone[LIGHTS];   // the cone's strength is dot(direction, xyz) + w

void gatherLight()
{
#ifdef SOLID
    vec3 toEye = normalize(eye - world);
    vec3 facing = normalize(normal);
#endif
    for (int i = 0; i < LIGHTS; i++)
    {
        vec3 ray = world - lightPlace[i].xyz;
        ray.z *= lightColor[i].w;
        float squared = dot(ray, ray) + 1e-4;
        float fade = max(1.0 - squared * lightPlace[i].w, 0.0);
        ray *= inversesqrt(squared);
        float strength = fade * clamp(dot(ray, lightCone[i].xyz) + lightCone[i].w, 0.0, 1.0);
        strength *= strength;
#ifdef SOLID
        float lambert = max(-dot(ray, facing), 0.0);
        float mirror = pow(max(dot(normalize(toEye - ray), facing), 0.0), 32.0);
        highlight += lightColor[i].rgb * (strength * mirror * gloss * min(lambert * 4.0, 1.0));
        strength *= lambert;
#endif
        light += lightColor[i].rgb * strength;
    }
    light /= 1.0 + 0.2 * max(light.r, max(light.g, light.b));
}
#endif

#ifdef SNIPPET
vec4 tint;

vec4 plain(vec4 premultiplied) { return vec4(premultiplied.rgb / max(premultiplied.a, 1e-4), premultiplied.a); }
#ifdef TEXTURED
vec4 picture(vec2 uv) { return plain(texture(mainPicture, uv)); }
#else
vec4 picture(vec2 uv) { return vec4(1.0); }
#endif
float luma(vec3 color) { return dot(color, vec3(0.299, 0.587, 0.114)); }

float hash(vec2 p)
{
    vec3 q = fract(p.xyx * 0.1031);
    q += dot(q, q.yzx + 33.33);
    return fract((q.x + q.y) * q.z);
}

float noise(vec2 p)
{
    vec2 cell = floor(p);
    vec2 t = smoothstep(0.0, 1.0, p - cell);
    return mix(mix(hash(cell), hash(cell + vec2(1, 0)), t.x), mix(hash(cell + vec2(0, 1)), hash(cell + 1.0), t.x), t.y);
}

vec4 shade(vec2 uv);
#endif

void main()
{
#if LIGHTS > 0
    gatherLight();
#endif
#if defined(CUTOUT)
    vec4 color = texture(mainPicture, surfaceUv).a > alphaCutoff ? surfaceColor : vec4(0.0);
#elif defined(SNIPPET)
    tint = plain(surfaceColor);
    vec4 color = shade(surfaceUv);
    color.a = clamp(color.a, 0.0, 1.0);
    color.rgb *= color.a;
#elif defined(TEXTURED)
    vec4 color = texture(mainPicture, surfaceUv) * surfaceColor;
#else
    vec4 color = surfaceColor;
#endif
#ifdef SOLID
    if (color.a < 0.01)
        discard;
#endif
    color.rgb = color.rgb * (ambient + light) + highlight * color.a;
#ifdef STENCILLED
    vec2 ink = texture(stencilPicture, gl_FragCoord.xy * stencilPlace.xy + stencilPlace.zw).rg;
    color *= dot(vec3(ink, 1.0), stencilWeights);
#endif
    result = color;
}

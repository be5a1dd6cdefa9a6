uniform float _Scale;
uniform vec4 _Glow;
uniform sampler2D _Open;

// The lids part from the lower one upwards, and the open eye takes the colour of the light.
vec4 shade(vec2 uv)
{
    vec2 place = uv * 2.0 - 1.0;
    float lid = (1.0 - place.x * place.x) * (0.7 - 1.6 * _Scale);
    vec4 open = plain(texture(_Open, uv)) * _Glow;
    return _Scale > 0.0 && place.y > lid ? open : picture(uv) * tint;
}

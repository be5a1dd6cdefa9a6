namespace Lanternfall.Platform;

/// <summary>A piece of GLSL that defines <c>vec4 shade(vec2 uv)</c>, the colour of one pixel.</summary>
public sealed class Shader : Asset
{
    public string Code = "";
}

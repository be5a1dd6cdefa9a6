namespace Lanternfall.Platform;

/// <summary>A look that renderers share: a shader with its named values, and how the picture lies on the surface.</summary>
[AssetFile(".material.json")]
public sealed class Material : Asset
{
    /// <summary>Floats that add to <see cref="Offset"/>, whatever the shader.</summary>
    public const string ScrollX = "_ScrollX", ScrollY = "_ScrollY";

    /// <summary>The gloss of a mesh that has no material.</summary>
    public const float PlainGloss = 0.2f;

    public Shader? Shader;

    /// <summary>Takes the place of the renderer's own picture.</summary>
    public Picture? Picture;

    /// <summary>Multiplies the renderer's own colour.</summary>
    public Color Color = Color.White;

    /// <summary>Takes the place of the renderer's own blending.</summary>
    public Blend? Blend;

    public bool Unlit;

    /// <summary>The strength of highlights on a mesh, 0 to 1.</summary>
    public float Gloss = PlainGloss;

    /// <summary>Slides the picture, which wraps round, left and down by this many of its widths and heights.</summary>
    public Vector2 Offset;

    /// <summary>Adds this much to the offset each second.</summary>
    public Vector2 Scroll;

    /// <summary>How often the picture repeats across the surface.</summary>
    public Vector2 Tiling = Vector2.One;

    /// <summary>The shader's uniforms, by name and type.</summary>
    public Dictionary<string, float> Floats = [];

    public Dictionary<string, Color> Colors = [];
    public Dictionary<string, Vector4> Vectors = [];
    public Dictionary<string, Picture> Pictures = [];

    /// <summary>Whether the picture has to repeat beyond its edges.</summary>
    public bool Wraps => Tiling != Vector2.One || Shift != Vector2.Zero;

    /// <summary>How far the picture has moved by now. It looks up two floats, so a mesh asks once and not at every corner.</summary>
    internal Vector2 Shift => Offset + Scroll * Time.Now + new Vector2(GetFloat(ScrollX), GetFloat(ScrollY));

    public float GetFloat(string name) => Floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => Floats[name] = value;

    public Color GetColor(string name) => Colors.GetValueOrDefault(name);

    public void SetColor(string name, Color value) => Colors[name] = value;

    public void SetVector(string name, Vector4 value) => Vectors[name] = value;

    /// <summary>A copy that can be changed without changing the others who use this material.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.Floats = new(Floats);
        copy.Colors = new(Colors);
        copy.Vectors = new(Vectors);
        copy.Pictures = new(Pictures);
        return copy;
    }

    internal Vector2 Place(Vector2 uv, Vector2 shift) =>
        new(uv.X * Tiling.X + shift.X % 1, 1 - ((1 - uv.Y) * Tiling.Y + shift.Y % 1));
}

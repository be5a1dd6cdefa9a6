/*
 * Paint hands over the vertices once, then walks the passes: each picks a framebuffer, viewport
 * and flip, Begin clears as the pass asks, and Apply sets up every call just before its vertices
 * are drawn. Apply sets blending, clipping, depth writes, shader and pictures anew for each call,
 * so one call's choices do not leak into the next. The viewport and flip are fields that Begin,
 * SetClip and SetStencil rely on, so they must be set before those run. Colours are treated as
 * premultiplied by alpha throughout.
 */
using Raylib_cs;
using Material = Lanternfall.Platform.Material;

namespace Lanternfall.Desktop;

/// <summary>Carries out a draw list on the graphics card.</summary>
internal sealed class Painter : IDisposable
{
    private const int StencilSlot = 1;
    /// <summary>
    /// Slot 0 holds the call's own picture, so a material's pictures count up from here, clear of
    /// the stencil.
    /// </summary>
    private const int FirstMaterialSlot = 2;

    private readonly TextureCache _textures = new();
    private readonly ShaderCache _shaders = new();
    private readonly VertexStream _vertices = new();
    private readonly LightUniforms _lights = new();
    private Viewport _viewport;

    /// <summary>Pictures keep their top row first, so whatever is drawn into one is drawn upside down.</summary>
    private bool _flipped;

    public TextureCache Textures => _textures;

    /// <summary>Draws the list; what it means for the screen goes to an area of a framebuffer, where 0 is the window.</summary>
    public void Paint(DrawList list, uint framebuffer, Viewport area)
    {
        _textures.Prepare(list);
        _vertices.Fill(list.Vertices);
        // Flipped passes mirror y, which reverses the winding of triangles; culling would drop
        // faces there that other passes keep.
        Rlgl.DisableBackfaceCulling();
        foreach (ref readonly var pass in list.Passes)
        {
            Rlgl.EnableFramebuffer(pass.Target is null ? framebuffer : _textures[pass.Target].Framebuffer);
            _viewport = pass.Target is null ? area : new Viewport(0, 0, pass.Target.Width, pass.Target.Height);
            _flipped = pass.Target is not null || framebuffer != 0;
            Begin(pass);
            foreach (ref readonly var call in list.Calls.Slice(pass.FirstCall, pass.CallCount))
            {
                // The slice makes bit 0 of a call's light mask mean the first light of this pass,
                // not of the list.
                Apply(pass, call.State, list.Lights[pass.FirstLight..]);
                _vertices.Draw(call.First, call.Count);
            }
        }

        // Raylib expects to find things as it left them.
        Rlgl.DisableScissorTest();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableVertexArray();
        Rlgl.DisableFramebuffer();
    }

    public void Dispose()
    {
        _textures.Dispose();
        _shaders.Dispose();
        _vertices.Dispose();
    }

    /// <summary>
    /// Premultiplied half red (0.5, 0, 0, 0.5) over white gives (1, 0.5, 0.5) with Alpha. Additive
    /// and Multiply use zero and one for the alpha factors, so the target's own alpha stays as it
    /// was.
    /// </summary>
    private static void SetBlend(Blend blend)
    {
        if (blend == Blend.Opaque)
        {
            Rlgl.DisableColorBlend();
            return;
        }

        int source = blend == Blend.Multiply ? Rlgl.DST_COLOR : Rlgl.ONE;
        int destination = blend == Blend.Additive ? Rlgl.ONE : Rlgl.ONE_MINUS_SRC_ALPHA;
        int sourceAlpha = blend == Blend.Alpha ? Rlgl.ONE : Rlgl.ZERO;
        int destinationAlpha = blend == Blend.Alpha ? Rlgl.ONE_MINUS_SRC_ALPHA : Rlgl.ONE;
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendFactorsSeparate(source, destination, sourceAlpha, destinationAlpha, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        // The factors are only stored until this mode puts them into effect, so it has to come
        // after them.
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }

    private static byte ToByte(float level) => (byte)MathF.Round(Math.Clamp(level, 0, 1) * 255);

    private void Begin(in DrawPass pass)
    {
        Rlgl.Viewport(_viewport.X, _viewport.Y, _viewport.Width, _viewport.Height);
        // Clearing depth obeys the depth mask, which the last call of an earlier pass may have
        // left off.
        Rlgl.EnableDepthMask();
        Rlgl.EnableScissorTest();
        // Clearing obeys the scissor but not the viewport; without this it would wipe the
        // framebuffer outside the area.
        Rlgl.Scissor(_viewport.X, _viewport.Y, _viewport.Width, _viewport.Height);
        if (pass.Clear is { } color)
        {
            Rlgl.ClearColor(ToByte(color.R * color.A), ToByte(color.G * color.A), ToByte(color.B * color.A), ToByte(color.A));
            Rlgl.ClearScreenBuffers();
        }
        else if (pass.UsesDepth)
        {
            // The clear takes colour and depth together, so colour writes are masked to reset
            // depth while keeping the picture beneath.
            Rlgl.ColorMask(false, false, false, false);
            Rlgl.ClearScreenBuffers();
            Rlgl.ColorMask(true, true, true, true);
        }

        if (pass.UsesDepth)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();
    }

    private void Apply(in DrawPass pass, in DrawState state, ReadOnlySpan<LightSample> lights)
    {
        SetBlend(state.Blend);
        SetClip(state.Clip);
        if (state.Solid)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();

        // Must precede the shader lookup, which needs the rounded count: three chosen lights give
        // 4.
        _lights.Gather(lights, state.Lights, state.Solid);
        // Weights of exactly (0, 0, 1) count as no stencil, which spares the shader feature and
        // the binding.
        bool stencilled = pass.Stencil is not null && state.Stencil != Vector3.UnitZ;
        var features = (state.Picture is null ? 0 : ShaderFeatures.Textured)
            | (state.Solid ? ShaderFeatures.Solid : 0)
            | (stencilled ? ShaderFeatures.Stencilled : 0)
            | (state.Cutoff is null || state.Picture is null ? 0 : ShaderFeatures.Cutout);
        var program = _shaders.Get(state.Material?.Shader, features, _lights.Count);
        program.Use();
        // Vectors multiply from the left, so the scale acts last and negates y in clip space.
        program.Set("viewProjection", pass.ViewProjection * Matrix4x4.CreateScale(1, _flipped ? -1 : 1, 1));
        program.Set("eye", pass.Eye);
        program.Set("ambient", state.Ambient);
        program.Set("alphaCutoff", state.Cutoff ?? 0);
        program.Set("gloss", state.Material?.Gloss ?? Material.PlainGloss);
        _lights.Send(program);
        if (stencilled)
            SetStencil(program, pass.Stencil!, state.Stencil);
        // A material without a shader of its own still supplies gloss and wrapping, but its named
        // values are not sent.
        if (state.Material is { Shader: not null } material)
            SetValues(program, material);
        if (state.Picture is not null)
            _textures[state.Picture].Bind(0, state.Material?.Wraps ?? false);
    }

    /// <summary>
    /// Turns a clip in screen units into framebuffer pixels, whose y counts up from the bottom.
    /// When flipped, y is mirrored: on a screen 100 high, a clip at 10 with height 20 starts at 70.
    /// </summary>
    private void SetClip(Rect? clip)
    {
        if (clip is not { } area)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        var scale = new Vector2((float)_viewport.Width / Screen.Width, (float)_viewport.Height / Screen.Height);
        var corner = new Vector2(area.X, _flipped ? Screen.Height - area.Y - area.Height : area.Y);
        var from = Vector2.Round(corner * scale);
        // Both edges are rounded and then subtracted, so clips that touch share an edge without
        // gap or overlap. A negative size, which the scissor call rejects, becomes zero.
        var size = Vector2.Max(Vector2.Zero, Vector2.Round((corner + new Vector2(area.Width, area.Height)) * scale) - from);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(_viewport.X + (int)from.X, _viewport.Y + (int)from.Y, (int)size.X, (int)size.Y);
    }

    private void SetStencil(ShaderProgram program, Picture stencil, Vector3 weights)
    {
        // A framebuffer pixel times scale plus offset gives its place in the stencil, from 0 to 1
        // across the viewport. With height 200 and origin 0, y = 50 gives 0.25 when flipped and
        // 0.75 otherwise.
        var scale = new Vector2(1f / _viewport.Width, (_flipped ? 1f : -1f) / _viewport.Height);
        var offset = new Vector2(0, _flipped ? 0 : 1) - new Vector2(_viewport.X, _viewport.Y) * scale;
        program.Set("stencilPlace", new Vector4(scale, offset.X, offset.Y));
        program.Set("stencilWeights", weights);
        program.Set("stencilPicture", StencilSlot);
        _textures[stencil].Bind(StencilSlot, wraps: false);
    }

    private void SetValues(ShaderProgram program, Material material)
    {
        program.Set("time", Time.Now);
        foreach (var (name, value) in material.Floats)
            program.Set(name, value);
        foreach (var (name, color) in material.Colors)
            program.Set(name, color.ToVector());
        foreach (var (name, vector) in material.Vectors)
            program.Set(name, vector);
        int slot = FirstMaterialSlot;
        foreach (var (name, picture) in material.Pictures)
        {
            program.Set(name, slot);
            _textures[picture].Bind(slot++, wraps: true);
        }
    }
}

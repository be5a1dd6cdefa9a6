/*
 * Builds a scene from JSON before a fixed camera, has the shared window draw it, and compares the
 * red of chosen pixels with values worked out from the blending. AssertReds does the stepping,
 * capturing and reading, so a test only builds its scene and names places in world units. Most
 * scenes start from Wall, a flat grey of red 0x40 that lights, sprites, shadows and filters then
 * change.
 */
using Lanternfall.Desktop;
using SkiaSharp;

namespace Lanternfall.Tests.Desktop;

/// <summary>Draws small scenes for real and reads the red of their pixels at places in the world.</summary>
public sealed class PixelTests : EngineTest, IClassFixture<WindowFixture>
{
    /// <summary>
    /// A fragment without braces, so that a test can splice it into a larger object beside a place
    /// or children.
    /// </summary>
    private const string Wall = """ "Sprite": { "size": 40, "color": "#404040" } """;

    private readonly WindowFixture _window;
    private readonly Camera _camera;

    public PixelTests(WindowFixture window)
    {
        _window = window;
        _camera = Build("""{ "at": [0, 0, -12.4708], "Camera": {} }""").Need<Camera>();
    }

    /// <summary>
    /// The expected reds follow from the wall's 0x40 (64). Half-transparent white gives 128 + 32 =
    /// 0xA0, additive gives 0x40 + 0x30 = 0x70, and multiplying by 0x80 halves it to 0x20. The
    /// lower place shows how far the effect reaches: the small sprites miss it, while the ambient
    /// light darkens both.
    /// </summary>
    [Theory]
    [InlineData(""" "Light": { "range": 4 } """, 0x40 * 1.83, 0x40)]
    [InlineData(""" "Light": { "range": 4, "layers": 4096 } """, 0x40, 0x40)]
    [InlineData(""" "at": [0, 1], "turn": 90, "Light": { "kind": "beam", "range": 400 } """, 0x40 * 1.83, 0x40)]
    [InlineData(""" "Ambient": { "intensity": 0.5 } """, 0x20, 0x20)]
    [InlineData(""" "Sprite": { "size": 2, "color": "#ffffff80" } """, 0xA0, 0x40)]
    [InlineData(""" "Sprite": { "size": 2, "color": "#303030", "blend": "additive" } """, 0x70, 0x40)]
    [InlineData(""" "Sprite": { "size": 2, "color": "#808080", "blend": "multiply" } """, 0x20, 0x40)]
    [InlineData(""" "SpriteMask": { "size": 2 }, "Sprite": { "size": 40, "masking": "inside" } """, 0xFF, 0x40)]
    [InlineData(""" "SpriteMask": { "size": 2 }, "Sprite": { "size": 40, "masking": "outside" } """, 0x40, 0xFF)]
    public void WhatStandsAboveChangesTheWallThereAndBelow(string thing, double above, double below)
    {
        // A thing that brings its own "at" keeps it; a second one in the same object would clash.
        var place = thing.Contains("\"at\"") ? "" : """ "at": [0, 3], """;
        Build($$"""{ {{Wall}}, "children": [ { {{place}} {{thing}} } ] }""");

        AssertReds((new(0, 3), above), (new(0, -3), below));
    }

    [Theory]
    [InlineData(400)]
    [InlineData(512)]
    public void ABuiltPictureShowsUprightAsPaintedWithItsEmptyPartsLeftOut(int side)
    {
        using var painted = new SKBitmap(side, side);
        painted.Erase(SKColors.Transparent);
        // Only the top left quarter is painted, in bitmap rows counted from the top, so red at
        // (-3, 3) and wall at (-3, -3) prove that the picture is not upside down.
        painted.Erase(new SKColor(200, 0, 0), new SKRectI(0, 0, side / 2, side / 2));
        using var png = painted.Encode(SKEncodedImageFormat.Png, 0);
        var entry = BundleEntry.Of<Picture>("tile", """{ "size": [800, 800] }""", png.ToArray());
        Assets.Mount(new Bundle("pictures", [entry]));
        Build($$"""{ {{Wall}}, "children": [ { "Sprite": { "picture": "tile" } } ] }""");

        // The first frame measures the picture, and the second draws it in patches.
        for (var frame = 0; frame < 2; frame++)
            AssertReds((new(-3, 3), 200), (new(-0.3f, 0.3f), 200), (new(3, 3), 0x40), (new(-3, -3), 0x40));
    }

    /// <summary>
    /// The lamp has no intensity, so it only gives the shadow its direction. A line from it at (8,
    /// -4) in y and z through the mesh at (2, -2) meets the wall at y = -4, where the half-black
    /// shadow turns 0x40 into 0x20. Seen from the camera, the mesh itself covers y = 2.4.
    /// </summary>
    [Fact]
    public void AMeshHidesWhatIsBehindItAndThrowsItsShadowAwayFromTheLight()
    {
        var root = Build($$"""
            { {{Wall}}, "children": [
              { "name": "Lamp", "at": [0, 8, -4], "Light": { "intensity": 0 } },
              { "ShadowCatcher": { "light": "Lamp", "color": "#00000080" } },
              { "at": [0, 2, -2], "MeshRenderer": {} } ] }
            """);
        root.GetInChildren<MeshRenderer>()!.Mesh = new Mesh { Parts = [new MeshPart()] };

        AssertReds((new(0, 2.4f), 0xFF), (new(0, -4), 0x20), (new(0, 5), 0x40));
    }

    [Fact]
    public void FiltersRunInTurnTheRightWayUpAndABrokenOneIsReported()
    {
        // The wall is raised to cover y from 2 to 42, which leaves (0, -3) empty. Inverted, the
        // wall's 0x40 becomes 0xBF and the black becomes 0xFF; a flipped picture would swap them.
        // The third filter does not compile, so it must leave the second's result standing.
        Build($$"""{ "at": [0, 22], {{Wall}} }""");
        AddFilter("uniform float gain; vec4 shade(vec2 uv) { return picture(uv) * gain; }").Material!.SetFloat("gain", 1);
        AddFilter("vec4 shade(vec2 uv) { return vec4(1.0 - picture(uv).rgb, 1.0); }");
        AddFilter("vec4 shade(vec2 uv) { return nonsense; }");

        AssertReds((new(0, 3), 0xBF), (new(0, -3), 0xFF));
        Assert.Contains("nonsense", Assert.Single(TakeFaults()));
    }

    /// <summary>
    /// Bars of 360 on either side leave a picture 1280 wide, so x = 360 in the window is the
    /// screen's left edge.
    /// </summary>
    [Fact]
    public void APointerInALetterboxedWindowMapsToTheScreen() =>
        Assert.Equal(new Vector2(0, Screen.Height), Viewport.Letterbox(2000, 720).ToScreen(new Vector2(360, 720)));

    private CameraFilter AddFilter(string code) =>
        _camera.Node.Add<CameraFilter>(filter => filter.Material = new Material { Shader = new Shader { Code = code } });

    private void AssertReds(params (Vector2 Place, double Red)[] expected)
    {
        Step();
        using var frame = _window.Use(window => window.Capture());
        foreach (var (place, red) in expected)
        {
            var seen = _camera.WorldToViewportPoint(new Vector3(place, 0));
            // Viewport height runs upwards and bitmap rows run downwards, hence 1 - Y.
            var pixel = frame.GetPixel((int)(seen.X * frame.Width), (int)((1 - seen.Y) * frame.Height));
            Assert.Equal(red, pixel.Red, tolerance: 1.5);
        }
    }
}

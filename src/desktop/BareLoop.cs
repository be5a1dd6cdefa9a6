/*
 * Measures what plain Raylib drawing costs, as a reference for the game's own frames. Frame blends
 * the layers into an off-screen canvas, then draws that canvas to the window through the vignette
 * shader. The fields load their GPU resources on construction, so the window must be open before
 * an instance is made and still open when it is disposed.
 */
using System.Diagnostics;
using Raylib_cs;

namespace Lanternfall.Desktop;

/// <summary>The yardstick of the frame budgets: four full-screen textures through one filter, and no engine.</summary>
public sealed class BareLoop : IDisposable
{
    private const int Width = GameWindow.FirstWidth;
    private const int Height = GameWindow.FirstHeight;

    /// <summary>
    /// Brightness falls with the distance from the centre: 1.0 in the middle, about 0.29 in the
    /// corners, where the length is about 0.71.
    /// </summary>
    private const string Vignette = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        out vec4 result;
        void main() { result = vec4(texture(texture0, fragTexCoord).rgb * (1.0 - length(fragTexCoord - 0.5)), 1.0); }
        """;

    private readonly Texture2D[] _layers = [.. Enumerable.Range(1, 4).Select(MakeLayer)];
    private readonly RenderTexture2D _canvas = Raylib.LoadRenderTexture(Width, Height);
    private readonly Raylib_cs.Shader _filter = Raylib.LoadShaderFromMemory(null, Vignette);

    /// <summary>The yardstick of the start-up budget.</summary>
    public static void OpenAndShowOneFrame()
    {
        GameWindow.Open();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndDrawing();
    }

    /// <summary>Draws one frame in the open window and gives its milliseconds.</summary>
    public double Frame()
    {
        long start = Stopwatch.GetTimestamp();
        Raylib.BeginTextureMode(_canvas);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        foreach (var layer in _layers)
            Raylib.DrawTexture(layer, 0, 0, Raylib_cs.Color.White);
        Raylib.EndTextureMode();
        Raylib.BeginDrawing();
        Raylib.BeginShaderMode(_filter);
        // A render texture comes out upside down when drawn this way, which does not show with
        // plain layers and a symmetric filter.
        Raylib.DrawTexture(_canvas.Texture, 0, 0, Raylib_cs.Color.White);
        Raylib.EndShaderMode();
        Raylib.EndDrawing();
        // EndDrawing swaps the buffers, so any wait for the display counts too.
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        Array.ForEach(_layers, Raylib.UnloadTexture);
        Raylib.UnloadRenderTexture(_canvas);
        Raylib.UnloadShader(_filter);
    }

    private static Texture2D MakeLayer(int number)
    {
        // Red runs from 50 to 200 over the four layers; alpha 160 makes each one blend with those
        // below.
        var image = Raylib.GenImageColor(Width, Height, new Raylib_cs.Color(50 * number, 90, 120, 160));
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.UnloadImage(image);
        return texture;
    }
}

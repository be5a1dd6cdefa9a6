/*
 * Builds variants of the surface shader from two embedded sources and keeps each under its snippet
 * code, feature flags and light count. Get looks a variant up and calls Compile on a miss. A
 * snippet that fails to compile gets the plain variant through Get, so one program can stand under
 * several keys and Dispose must skip the repeats.
 */
using Raylib_cs;
using Shader = Lanternfall.Platform.Shader;

namespace Lanternfall.Desktop;

/// <summary>Compiles variants of the surface shader as they are first needed.</summary>
internal sealed class ShaderCache : IDisposable
{
    private readonly Dictionary<(string? Code, ShaderFeatures Features, int Lights), ShaderProgram> _programs = [];
    private readonly string _vertexSource = ReadSource("surface.vert");
    private readonly string _fragmentSource = ReadSource("surface.frag");

    public ShaderProgram Get(Shader? snippet, ShaderFeatures features, int lights)
    {
        if (!_programs.TryGetValue((snippet?.Code, features, lights), out var program))
            _programs[(snippet?.Code, features, lights)] = program = Compile(snippet, features, lights);
        return program;
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values.Distinct())
            program.Dispose();
    }

    private static string ReadSource(string name)
    {
        using var reader = new StreamReader(typeof(ShaderCache).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    private ShaderProgram Compile(Shader? snippet, ShaderFeatures features, int lights)
    {
        string head = $"#version 330\n#define LIGHTS {lights}\n" + (snippet is null ? "" : "#define SNIPPET\n");
        // None is 0 and never passes the test; Textured | Cutout, which is 9, adds TEXTURED and
        // CUTOUT.
        foreach (var feature in Enum.GetValues<ShaderFeatures>())
            if ((features & feature) != 0)
                head += $"#define {feature.ToString().ToUpperInvariant()}\n";

        DriverLog.TakeWarnings();
        // The #line restarts the count, so that the driver's messages give lines within the
        // snippet.
        var shader = Raylib.LoadShaderFromMemory(head + _vertexSource, $"{head}{_fragmentSource}\n#line 1\n{snippet?.Code}");
        // Raylib hands back its default shader when compiling fails, so that id counts as a
        // failure too.
        if (shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault())
            return new ShaderProgram(shader);
        if (snippet is null)
            throw new InvalidOperationException($"The graphics driver refuses the surface shader: {DriverLog.TakeWarnings()}");
        Log.Error($"Shader '{snippet.Name}' does not compile: {DriverLog.TakeWarnings()}");
        // This goes one step deep at most, since a null snippet throws above.
        return Get(null, features, lights);
    }
}

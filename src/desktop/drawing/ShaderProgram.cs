/*
 * Sends uniform values to one shader by name and remembers the location of each name. Use must
 * come before the setters, because they write to whichever program is bound.
 */
using Raylib_cs;

namespace Lanternfall.Desktop;

/// <summary>One compiled variant of the surface shader. The setters act on the program in use.</summary>
internal sealed unsafe class ShaderProgram(Raylib_cs.Shader shader) : IDisposable
{
    private readonly Dictionary<string, int> _locations = [];

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int, 1);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float, 1);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3, 1);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4, 1);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Set(name, first, ShaderUniformDataType.Vec4, values.Length);
    }

    /// <summary>
    /// System.Numerics keeps translation in the fourth row and Raylib in the fourth column, hence
    /// the transpose.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    public void Dispose() => Raylib.UnloadShader(shader);

    private void Set(string name, void* value, ShaderUniformDataType type, int count)
    {
        // A name that the compiled variant lacks gives -1 and is passed over, so callers may set
        // uniforms that only some variants have.
        if (Locate(name) is >= 0 and var location)
            Rlgl.SetUniform(location, value, (int)type, count);
    }

    private int Locate(string name)
    {
        // A -1 is remembered too, so a missing name is asked for once.
        if (!_locations.TryGetValue(name, out int location))
            _locations[name] = location = Raylib.GetShaderLocation(shader, name);
        return location;
    }
}

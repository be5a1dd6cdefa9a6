/*
 * Keeps one vertex array and one dynamic buffer on the graphics card. Fill uploads the vertices,
 * calling Grow when the buffer is too small, and must come before the Draw calls that read ranges
 * of them.
 */
using Raylib_cs;

namespace Lanternfall.Desktop;

/// <summary>The one vertex buffer, filled anew for each frame.</summary>
internal sealed unsafe class VertexStream : IDisposable
{
    private readonly uint _array = Rlgl.LoadVertexArray();
    private uint _buffer;
    private int _capacity;

    public void Fill(ReadOnlySpan<DrawVertex> vertices)
    {
        Rlgl.EnableVertexArray(_array);
        // Doubling spares a slowly rising count a new buffer each time: 100 vertices make room for
        // 200.
        if (vertices.Length > _capacity)
            Grow(vertices.Length * 2);
        // An empty span pins to null, and nothing is sent.
        fixed (DrawVertex* first = vertices)
            if (first is not null)
                Rlgl.UpdateVertexBuffer(_buffer, first, vertices.Length * sizeof(DrawVertex), 0);
    }

    public void Draw(int first, int count)
    {
        // Raylib unbinds the array whenever the blending changes.
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArray(first, count);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(_buffer);
        Rlgl.UnloadVertexArray(_array);
    }

    private void Grow(int capacity)
    {
        Rlgl.UnloadVertexBuffer(_buffer);
        _capacity = capacity;
        _buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(DrawVertex), true);
        uint attribute = 0;
        int offset = 0;
        // Floats in each attribute, at byte offsets 0, 12, 20 and 36, which must match the layout
        // of DrawVertex. The pointers refer to the buffer bound when they are set, so each new
        // buffer needs them again.
        foreach (int floats in (ReadOnlySpan<int>)[3, 2, 4, 3])
        {
            Rlgl.SetVertexAttribute(attribute, floats, Rlgl.FLOAT, false, sizeof(DrawVertex), offset);
            Rlgl.EnableVertexAttribute(attribute++);
            offset += floats * sizeof(float);
        }
    }
}

namespace Lanternfall.Platform;

/// <summary>Takes what is to be drawn: in world units from a renderer, in screen pixels from an overlay.</summary>
public interface IDrawTarget
{
    /// <summary>The material of the quads that follow; put it back to null after them.</summary>
    Material? Material
    {
        get => null;
        set { }
    }

    /// <summary>The blending of the quads that follow; put it back to alpha after them.</summary>
    Blend Blend
    {
        get => Blend.Alpha;
        set { }
    }

    /// <summary>Corners go round the quad. Without a picture it is a plain colour.</summary>
    void Quad(Picture? picture, in Vertex a, in Vertex b, in Vertex c, in Vertex d);

    /// <summary>Confines what follows to a rectangle of the screen, within any clip already pushed.</summary>
    void PushClip(Rect screenRect);

    void PopClip();
}

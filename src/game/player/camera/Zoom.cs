/*
 * Widens or narrows a camera's view by pinch or mouse wheel and keeps no state itself: what the
 * pinch must remember lives in the caller's two touches.
 */
namespace Lanternfall.Player;

/// <summary>Zooming a camera by hand.</summary>
internal static class Zoom
{
    private const float PixelsPerDegree = 100;

    /// <summary>Follows the first two fingers, which it remembers from frame to frame. Spreading them zooms in.</summary>
    public static void Pinch(Camera camera, ref Touch oldFirst, ref Touch oldSecond, float narrowest, float widest)
    {
        var (first, second) = (Input.Touches[0], Input.Touches[1]);
        // A second finger that has just landed has no earlier spread to compare with.
        if (second.Phase != TouchPhase.Began)
        {
            // Fingers closing from 300 to 200 pixels apart give 100, which widens the view by one
            // degree.
            float closed = (oldFirst.Position - oldSecond.Position).Length() - (first.Position - second.Position).Length();
            camera.FieldOfView = Math.Clamp(camera.FieldOfView + closed / PixelsPerDegree, narrowest, widest);
        }
        (oldFirst, oldSecond) = (first, second);
    }

    public static void Wheel(Camera camera)
    {
        if (Input.Wheel < 0)
        {
            // The limit is tested before the step, so 100 still goes to 102.
            camera.FieldOfView += camera.FieldOfView <= 100 ? 2 : 0;
            camera.OrthographicSize += camera.OrthographicSize <= 20 ? 0.5f : 0;
        }
        else if (Input.Wheel > 0)
        {
            camera.FieldOfView -= camera.FieldOfView > 2 ? 2 : 0;
            camera.OrthographicSize -= camera.OrthographicSize >= 1 ? 0.5f : 0;
        }
    }
}

/*
 * Checks the camera's conversions, first against fixed numbers for the standard view, then against
 * one another by taking one world point to the screen and back, along a ray and through the view
 * and projection matrices.
 */
namespace Lanternfall.Tests.Rendering;

public sealed class CameraTests : EngineTest
{
    [Fact]
    public void TheStandardViewIsOneHundredPixelsToTheUnit()
    {
        var camera = Build("""{ "at": [3, 0, -12.4708], "Camera": {} }""").Need<Camera>();

        // The view is 25.6 by 14.4 units, so around x = 3 its right edge is 3 + 12.8 = 15.8 and
        // its left edge 3 - 12.8 = -9.8.
        AssertNear(new Vector3(15.8f, 7.2f, 0), camera.ScreenToWorldPoint(new Vector3(Screen.Size, Camera.StandardDistance)));
        AssertNear(new Vector3(-9.8f, -7.2f, 0), camera.ScreenToPlane(Vector2.Zero));
    }

    [Theory]
    [InlineData("false")]
    [InlineData("true")]
    public void ConversionsRaysAndTheProjectionAgreeForATurnedCameraOnAScaledParent(string orthographic)
    {
        var camera = Build($$"""
            { "at": [2, 1], "scale": 2, "children": [
              { "at": [0, 1, -6], "turn": [10, -15, 30], "Camera": { "orthographic": {{orthographic}} } } ] }
            """).GetInChildren<Camera>()!;
        var world = new Vector3(1, 2, 3);

        var screen = camera.WorldToScreenPoint(world);
        var ray = camera.ScreenPointToRay(screen.AsVector2());
        var clip = Vector4.Transform(world, camera.View * camera.Projection(camera.Aspect));

        AssertNear(world, camera.ScreenToWorldPoint(screen));
        AssertNear(world, ray.At(Vector3.Distance(ray.Origin, world)));
        // Dividing by W gives -1 to 1, which the viewport counts as 0 to 1.
        AssertNear(new Vector3((clip.AsVector2() / clip.W + Vector2.One) / 2, screen.Z), camera.WorldToViewportPoint(world));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.005f, $"{actual} is not {expected}");
}

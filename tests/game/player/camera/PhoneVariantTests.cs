/*
 * Restarts the engine on a chosen platform and checks what depends on it: how a stain is coloured
 * or hidden, and how touches steer the inspection camera. The platform is set before the nodes are
 * built. Touch steps the engine after each phase, so a gesture reaches the components spread over
 * frames.
 */
using Lanternfall.Player;

namespace Lanternfall.Tests.Player;

/// <summary>The phones' side of the content variants and of the inspection camera.</summary>
public sealed class PhoneVariantTests : EngineTest
{
    /// <summary>
    /// Android takes color_hx, as does the editor with editorIsHeXie set; type 4 hides the stain
    /// instead, and type 3 leaves it as it was, white.
    /// </summary>
    [Theory]
    [InlineData(RunningPlatform.Windows, 1, "#ff0000", true)]
    [InlineData(RunningPlatform.Android, 1, "#000000", true)]
    [InlineData(RunningPlatform.Editor, 1, "#000000", true)]
    [InlineData(RunningPlatform.iPhone, 4, "#ffffff", false)]
    [InlineData(RunningPlatform.Android, 3, "#ffffff", true)]
    public void AStainIsMilderOnPhones(RunningPlatform platform, int type, string color, bool isShown)
    {
        Restart(platform);
        Node stain = Build("""
            { "Sprite": {}, "HeXieCtr": { "editorIsHeXie": true, "color_nor": "#ff0000", "color_hx": "#000000" } }
            """);
        stain.Need<HeXieCtr>().type = (HeXieCtr.heXieType)type;
        Step();
        Assert.Equal((Color.Parse(color), isShown), (stain.Need<Sprite>().Color, stain.ActiveSelf));
    }

    [Fact]
    public void FingersOrbitThenTurnATappedObjectThenPinch()
    {
        Restart(RunningPlatform.Android);
        Node scene = Build("""
            { "JMManger": { "CamerasManager": "Views", "LookObject": "./Ball" }, "children": [
              { "name": "Eye", "tag": "MainCamera", "at": [0, 0, -8], "Camera": {}, "CamerasManager": {} },
              { "name": "Ball", "SphereCollider": { "radius": 1 } },
              { "name": "Views", "children": [{ "name": "Home", "at": [0, 0, -8] }, { "name": "Ball", "at": [0, 0, -4] }] } ] }
            """);
        Node eye = scene.Child("Eye");
        Stroke(new Vector2(100, 100), 8);
        Assert.True(eye.Position.X < 0);
        Assert.Equal(0, eye.Need<CamerasManager>().x);

        // A stroke of no length is a tap; the wait lets the eye travel to the view named Ball, at
        // -4.
        Stroke(Screen.Center, 0);
        StepSeconds(3);
        Stroke(new Vector2(100, 100), -500);
        Assert.Equal(new Vector3(0, 0, -4), eye.Position);
        // A stroke that would have moved the eye before the tap now turns the ball: -500 gives 10
        // degrees and the eye stays.
        Assert.Equal(10, scene.Child("Ball").Euler.Y, 0.01);

        Touch(0, TouchPhase.Began, new Vector2(300, 100));
        Touch(1, TouchPhase.Began, new Vector2(400, 100));
        Touch(1, TouchPhase.Moved, new Vector2(1400, 100));
        // The fingers spread from 100 to 1100 apart, which leaves the view at 50.
        Assert.Equal(50, eye.Need<Camera>().FieldOfView, 0.01);
    }

    private static void Stroke(Vector2 from, float across)
    {
        Touch(0, TouchPhase.Began, from);
        Touch(0, TouchPhase.Moved, from + new Vector2(across, 0));
        Touch(0, TouchPhase.Ended, from + new Vector2(across, 0));
    }

    private static void Touch(int finger, TouchPhase phase, Vector2 place)
    {
        Input.SendTouch(finger, phase, place);
        Step();
    }
}

namespace Lanternfall.Player;

/// <summary>An inspection camera: it orbits an object, flies to the viewpoint of a clicked part, and zooms.</summary>
public sealed class CamerasManager : Component
{
    private const float FlightSeconds = 2.5f, DoubleClickSeconds = 0.3f, DoubleClickPixels = 40;

    /// <summary>A finger must move more pixels than this in a frame to turn the object.</summary>
    private const float SmallestTurn = 10;

    /// <summary>What a pixel of movement counts for, before the speed factors.</summary>
    private const float FingerPixel = 0.01f, MousePixel = 0.1f;

    /// <summary>The field of view that a flight by touch restores.</summary>
    public float StartfieldOfView;

    /// <summary>The limits of the pinch, in degrees.</summary>
    public float MaxfieldOfView = 60, MinfieldOfView = 20;

    /// <summary>The limits of the object's pitch, in degrees.</summary>
    public int yMinLimit = -20, yMaxLimit = 80;

    /// <summary>Speed factors of the object's yaw and pitch, and of the orbit.</summary>
    public float xSpeed = 2, ySpeed = 1, RotateSpeed = 1;

    /// <summary>The object's yaw and pitch so far.</summary>
    public float x, y;

    /// <summary>A finger turns the object itself instead of the camera.</summary>
    public bool isObject;

    [NotContent]
    public Touch oldTouch1, oldTouch2;

    private (float Time, Vector2 Place) _lastPress = (float.NegativeInfinity, default);

    private static Camera Lens => Camera.Main!;

    private static Node Subject => JMManger.Instance.LookObject;

    private static Node Home => JMManger.Instance.CamerasManager.Children[0];

    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360)
            angle += 360;
        if (angle > 360)
            angle -= 360;
        return RoomBounds.Limit(angle, min, max);
    }

    /// <summary>The input step.</summary>
    public void CameraChange()
    {
        if (App.IsWindows)
            ReadMouse();
        else if (App.IsPhone && Input.Touches.Count == 1)
            ReadFinger(Input.Touches[0]);
        else if (App.IsPhone && Input.Touches.Count > 1)
            Zoom.Pinch(Lens, ref oldTouch1, ref oldTouch2, MinfieldOfView, MaxfieldOfView);
    }

    protected override void OnStart() => StartfieldOfView = Lens.FieldOfView;

    protected override void OnFrame() => CameraChange();

    private void ReadMouse()
    {
        Vector2 move = Input.MouseDelta * MousePixel;
        if (Input.MouseHeld)
        {
            if (PartAt(Input.MousePosition) is { } part)
                FlyTo(ViewpointOf(part));
            else
                Orbit(move);
        }
        else if (Input.IsHeld(Key.MouseRight))
        {
            AddTurn(move);
            Subject.Euler = new Vector3(y, x, 0);
        }
        else
        {
            Zoom.Wheel(Lens);
        }
        if (Input.MousePressed && IsSecondPress(Input.MousePosition))
        {
            Log.Info("Double Click");
            FlyTo(Home);
        }
    }

    private void ReadFinger(Touch touch)
    {
        if (touch.Phase == TouchPhase.Moved)
        {
            AddTurn(new Vector2(Marked(touch.Delta.X), Marked(touch.Delta.Y)) * FingerPixel);
            if (isObject)
                Subject.Euler = new Vector3(y, x, 0);
            else
                Orbit(touch.Delta * FingerPixel);
        }
        if (touch.Phase != TouchPhase.Began)
            return;
        if (PartAt(touch.Position) is { } part && ViewpointOf(part) is { } viewpoint)
        {
            FlyTo(viewpoint);
            isObject = true;
        }
        if (IsSecondPress(touch.Position))
        {
            FlyTo(Home);
            isObject = false;
        }

        static float Marked(float pixels) => MathF.Abs(pixels) > SmallestTurn ? pixels : 0;
    }

    private bool IsSecondPress(Vector2 place)
    {
        var last = _lastPress;
        _lastPress = (Time.Real, place);
        return Time.Real - last.Time <= DoubleClickSeconds && Vector2.Distance(place, last.Place) <= DoubleClickPixels;
    }

    private void AddTurn(Vector2 move)
    {
        x -= move.X * xSpeed;
        y = ClampAngle(y - move.Y * ySpeed, yMinLimit, yMaxLimit);
    }

    private void Orbit(Vector2 move)
    {
        Lens.Node.RotateAround(Subject.Position, Vector3.UnitY, move.X * RotateSpeed);
        Lens.Node.RotateAround(Subject.Position, Node.Right, move.Y * RotateSpeed);
    }

    private static Node? PartAt(Vector2 point) => Physics.Raycast(Lens.ScreenPointToRay(point))?.Node;

    private static Node? ViewpointOf(Node part) => JMManger.Instance.CamerasManager.Find(part.Name);

    private void FlyTo(Node? viewpoint)
    {
        // The second press of a double click, while it is still held, must not turn the flight home round.
        if (viewpoint == null || (App.IsWindows && !Input.MousePressed && Time.Real - _lastPress.Time < DoubleClickSeconds))
            return;
        Lens.Node.MoveTo(viewpoint.Position, FlightSeconds);
        Lens.Node.TurnTo(viewpoint.Euler, FlightSeconds);
        if (App.IsPhone)
            Lens.FieldOfViewTo(StartfieldOfView, FlightSeconds);
    }
}

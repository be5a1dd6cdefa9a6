namespace Lanternfall.Player;

/// <summary>Takes the main camera from the hero for a stage's pans and rides, and gives it back.</summary>
public sealed class CameraManger : SceneWide<CameraManger>
{
    private const float TestMoveSeconds = 2;

    /// <summary>The bounds of the current room.</summary>
    public Node? LeftConfine, RightConfine;

    /// <summary>How far a pan may go. Heights count from the one at which the camera rests.</summary>
    public Vector2 minPosition, maxPosition;

    /// <summary>The limits of the test mode's zoom, in degrees.</summary>
    public float MaxfieldOfView = 75, MinfieldOfView = 40;

    /// <summary>Turns on the test mode, in which mouse, keys and pinch move the camera.</summary>
    public bool isplay;

    [NotContent]
    public Touch oldTouch1, oldTouch2;

    private Vector3 _rest;
    private bool _isAway;

    /// <summary>What the camera is riding on, or on its way to.</summary>
    private Node? _carrier;

    // The mover sits on the main camera and holds to it: while the camera is switched off, the main camera of the scene
    // would be the arena's, or none at all.
    private Camera Lens => field ??= Node.Need<Camera>();

    private Node Eye => Node;

    public void CamereaChange(float x, float y, float z, float time, bool isplayer)
    {
        if (isplayer)
            ReturnToStartPos();
        else
            CameraMove(x, y, z, time);
    }

    /// <summary>Pans to a point within the room's bounds.</summary>
    public void CameraMove(float x, float y, float z, float time)
    {
        if (!TakeFromHero() || Eye.Position == new Vector3(x, _rest.Y + y, z))
            return;
        x = RoomBounds.Limit(x, minPosition.X, maxPosition.X);
        y = RoomBounds.Limit(y, minPosition.Y, maxPosition.Y);
        Eye.MoveTo(new Vector3(x, _rest.Y + y, _rest.Z), time).OwnedBy(this);
    }

    /// <summary>Pans to an object and zooms; the camera then rides on it, looking at its origin.</summary>
    public void CameraMove(Node followTrasn, int fovScale, float time)
    {
        if (!TakeFromHero())
            return;
        _carrier = followTrasn;
        Eye.MoveXTo(followTrasn.Position.X, time).OwnedBy(this).Then(() => Mount(followTrasn));
        Lens.FieldOfViewTo(fovScale, time).Linear().OwnedBy(this);
    }

    /// <summary>Gives the camera back to the hero, who draws it to himself from the room's origin.</summary>
    public void ReturnToStartPos() => ReturnAt(0);

    /// <summary>Ends a pan or a ride where it is. Called before a room goes, which would take a riding camera with it.</summary>
    public void Release()
    {
        if (_isAway)
            ReturnAt(Eye.Position.X);
    }

    /// <summary>Ends a ride on, or a pan towards, anything within a node that is about to be hidden or destroyed.</summary>
    public void ReleaseFrom(Node node)
    {
        if (Eye.IsWithin(node) || (_isAway && _carrier.OrNull()?.IsWithin(node) == true))
            ReturnAt(Eye.Position.X);
    }

    public void ConfineTransform(Node room)
    {
        if (RoomBounds.Of(room) is { } bounds)
            (LeftConfine, RightConfine, minPosition, maxPosition, _) = bounds;
    }

    /// <summary>The test mode's zoom by pinch or wheel.</summary>
    public void MagnifyManager()
    {
        if (App.IsPhone && Input.Touches.Count >= 2)
        {
            Zoom.Pinch(Lens, ref oldTouch1, ref oldTouch2, MinfieldOfView, MaxfieldOfView);
        }
        else if (App.IsWindows && Input.Wheel != 0)
        {
            Zoom.Wheel(Lens);
            CameraMagnify(0);
        }
    }

    /// <summary>Widens the view by some degrees, within the limits.</summary>
    public void CameraMagnify(int index) =>
        Lens.FieldOfView = Math.Clamp(Lens.FieldOfView + index, MinfieldOfView, MaxfieldOfView);

    protected override void OnStart() => _rest = Eye.Position;

    protected override void OnFrame()
    {
        if (!isplay)
            return;
        if (Input.WasPressed(Key.MouseRight))
        {
            Vector3 point = Lens.ScreenToPlane(Input.MousePosition);
            CameraMove(point.X, point.Y - _rest.Y, point.Z, TestMoveSeconds);
        }
        if (Input.WasPressed(Key.LeftShift))
            ReturnToStartPos();
        MagnifyManager();
        if (Input.WasPressed(Key.W))
            CameraMagnify(1);
        if (Input.WasPressed(Key.S))
            CameraMagnify(-1);
    }

    private bool TakeFromHero()
    {
        if (DataManager.Instance.save?.sceneType != ConstPara.SceneType.hor)
            return false;
        if (MainManager.Current?.Scene.OrNull() is { } room)
            ConfineTransform(room);
        PlayerManager.Instance?.Enabled = false;
        Eye.Get<CameraShake>()?.Settle();
        this.KillTweens();
        _carrier = null;
        return _isAway = true;
    }

    private void Mount(Node carrier)
    {
        // On a hidden object the camera would go dark with it.
        if (!carrier.Exists() || !carrier.IsActive)
            return;
        Eye.Get<CameraShake>()?.Settle();
        Eye.SetParent(carrier);
        Eye.Position = carrier.Position with { Z = carrier.Position.Z + _rest.Z };
    }

    private void ReturnAt(float x)
    {
        (_isAway, _carrier) = (false, null);
        this.KillTweens();
        Eye.Get<CameraShake>()?.Settle();
        Lens.FieldOfView = ConstPara.defaultFovCount;
        Eye.SetParent(null);
        (Eye.Position, Eye.Rotation, Eye.LocalScale) = (_rest with { X = x }, Quaternion.Identity, Vector3.One);
        PlayerManager.Instance?.Enabled = true;
    }
}

namespace Lanternfall.Player;

/// <summary>Swings the main camera up and down at random, and puts it back at the height at which it found it.</summary>
public sealed class CameraBounce
{
    private Node? _camera;
    private float _restHeight;

    /// <summary>The swing under way.</summary>
    public Tween? Swing { get; private set; }

    /// <summary>Swings by up to <paramref name="range"/> units and back, again and again while it is to go on.</summary>
    public void Start(float range, float longestSwing, Func<bool> goesOn, float shortestSwing = 0.1f)
    {
        if (!goesOn())
            return;
        Jolt(Dice.Range(-range, range), Dice.Range(shortestSwing, longestSwing));
        Swing!.Then(() => Start(range, longestSwing, goesOn, shortestSwing));
    }

    /// <summary>One swing to that height above the resting one, and back.</summary>
    public void Jolt(float height, float seconds)
    {
        Swing?.Kill();
        Swing = TakeCamera().MoveLocalYTo(_restHeight + height, seconds).BackAndForth();
    }

    /// <summary>Draws the camera to its resting height while the swings go on.</summary>
    public Tween Settle(float seconds) => TakeCamera().MoveLocalYTo(_restHeight, seconds).Linear();

    public void Stop()
    {
        Swing?.Kill();
        if (_camera.Exists())
            _camera.LocalPosition = _camera.LocalPosition with { Y = _restHeight };
        (_camera, Swing) = (null, null);
    }

    private Node TakeCamera()
    {
        if (_camera == null)
            (_camera, _restHeight) = (Camera.Main!.Node, Camera.Main.Node.LocalPosition.Y);
        return _camera;
    }
}

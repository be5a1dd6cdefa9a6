namespace Lanternfall.Player;

/// <summary>Jitters the main camera, or the arena's during a battle, for a short time.</summary>
public sealed class CameraShake : Component
{
    /// <summary>The centre of the jitter, as a local position.</summary>
    public Vector3 originalPos;

    /// <summary>The shaken camera.</summary>
    public Node? cameraTrans;

    /// <summary>Seconds left.</summary>
    public float shakeDuration;

    /// <summary>The jitter's radius, in world units.</summary>
    public float shakeMagnitude = 0.1f;

    /// <summary>How fast the time runs down.</summary>
    public float dampingSpeed = 1;

    private bool _isDisplaced;

    public void Shake(float range = 0.15f, float duringTime = 0.1f)
    {
        Settle();
        cameraTrans = DataManager.Instance.save?.gameMode switch
        {
            ConstPara.GameMode.explore => Camera.Main?.Node,
            ConstPara.GameMode.battle => BattleManager.Current?.curBattleCamera.OrNull()?.Node,
            _ => cameraTrans.OrNull(),
        };
        if (cameraTrans == null)
            return;
        (originalPos, shakeDuration, shakeMagnitude) = (cameraTrans.LocalPosition, duringTime, range);
        App.Vibrate();
    }

    /// <summary>Ends the shake and puts the camera back where it was.</summary>
    public void Settle()
    {
        if (_isDisplaced)
            cameraTrans.OrNull()?.LocalPosition = originalPos;
        (shakeDuration, _isDisplaced) = (0, false);
    }

    protected override void OnFrame()
    {
        CameraManger.Current?.Enabled = shakeDuration <= 0;
        if (shakeDuration <= 0)
        {
            Settle();
            return;
        }
        cameraTrans.OrNull()?.LocalPosition = originalPos + PointInUnitSphere() * shakeMagnitude;
        _isDisplaced = true;
        shakeDuration -= Time.Delta * dampingSpeed;
    }

    protected override void OnDisable() => Settle();

    private static Vector3 PointInUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Dice.Value, Dice.Value, Dice.Value) * 2 - Vector3.One;
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}

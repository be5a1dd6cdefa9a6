namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>Three jumbles of bamboo, each turned before a lamp until its shadow is a figure.</summary>
public sealed class ShadowLightManager : SmallGame<ShadowLightManager>
{
    /// <summary>A model turns a degree a frame for this many pixels between the pointer and its press.</summary>
    public const float PixelsPerDegree = 1000;

    private const float Tolerance = 10;
    private const float SnapSeconds = 1;
    private const float SlideSeconds = 2;
    private const float AwayX = -6;

    /// <summary>In the order of play. The light runs along their parent's y, so a y angle only spins a shadow.</summary>
    public Node[] Modles = [];

    /// <summary>The local angles at which the first, second and third model cast their figures.</summary>
    public List<Vector3> EndModleRot_Ji = [], EndModleRot_Ya = [], EndModleRot_E = [];

    /// <summary>The pose last matched.</summary>
    [NotContent]
    public Vector3 CoincideRot;

    /// <summary>The model in play.</summary>
    [NotContent]
    public int Index;

    /// <summary>The pointer turns the model.</summary>
    [NotContent]
    public bool isRot = true;

    private readonly PointerStick _stick = new();

    public Vector2 InputStartPOS => _stick.Start;

    public void ModleRotation()
    {
        if (_stick.Offset is not { } offset)
            return;
        Modles[Index].Rotate(new Vector3(offset.Y, 0, offset.X) / PixelsPerDegree);
        GameJudge();
    }

    public void GameJudge()
    {
        if (!ValueEquality(Modles[Index].LocalEuler, Index))
            return;
        Log.Info("重合");
        Node.PlaySoundIfIdle("lightShadowFinish");
        isRot = false;
        Modles[Index].TurnLocalTo(CoincideRot, SnapSeconds).Then(Advance);
        if (Index == Modles.Length - 1)
            Win(reportAfter: SnapSeconds);
    }

    /// <summary>Whether these angles are near one of a model's poses, which is then kept.</summary>
    public bool ValueEquality(Vector3 angles, int model)
    {
        var poses = model switch { 0 => EndModleRot_Ji, 1 => EndModleRot_Ya, _ => EndModleRot_E };
        int match = poses.FindIndex(pose => IsNear(pose.X, angles.X) && IsNear(pose.Z, angles.Z));
        if (match >= 0)
            CoincideRot = poses[match];
        return match >= 0;

        static bool IsNear(float a, float b) => MathF.Abs(Maths.AngleBetween(a, b)) < Tolerance;
    }

    public override void GameSkip()
    {
        if (IsOver)
            return;
        End();
        isRot = false;
        Array.ForEach(Modles, model => model.KillTweens());
        Array.ForEach(Modles[..^1], SlideOut);
        SlideIn(Modles[^1]).Then(() => Modles[^1].TurnLocalTo(EndModleRot_E[0], SnapSeconds));
        ReportAfter(SlideSeconds + SnapSeconds, won: false);
    }

    protected override void Begin()
    {
        Index = 0;
        Modles[0].SetActive(true);
    }

    protected override void ShowSolved() => isRot = false;

    protected override void Play()
    {
        _stick.Step();
        if (isRot)
            ModleRotation();
    }

    private static void SlideOut(Node model) => model.MoveLocalXTo(AwayX, SlideSeconds).Then(() =>
    {
        model.SetActive(false);
        Log.Info("下一个");
    });

    private static Tween SlideIn(Node model)
    {
        model.SetActive(true);
        return model.MoveLocalXTo(0, SlideSeconds);
    }

    private void Advance()
    {
        if (++Index == Modles.Length)
        {
            Log.Info("游戏结束");
            return;
        }
        SlideOut(Modles[Index - 1]);
        SlideIn(Modles[Index]).Then(() => isRot = true);
    }
}

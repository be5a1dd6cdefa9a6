using Lanternfall.Puzzles.Mechanisms;

namespace Lanternfall.Tools.Walkthroughs;

/// <summary>Turns the model in play until the lamp shines along its own y axis, which is when it casts its figure.</summary>
public sealed class ShadowModelSolver : Solver
{
    private const float Pull = 500;
    private const float PatienceSeconds = 20;

    private static readonly Vector2 Grip = new(1280, 720);

    public override void Solve(Words arguments)
    {
        var game = ShadowLightManager.instance;
        Play.WaitUntil(() => game.isRot);
        var model = game.Modles[game.Index];
        float deadline = Time.Now + PatienceSeconds;
        Hands.Press(Grip);
        while (game.isRot)
        {
            if (Time.Now > deadline)
                throw new WalkFailure($"the model is stuck at {model.LocalEuler}");
            var light = Vector3.Transform(Vector3.UnitY, Quaternion.Conjugate(model.LocalRotation));
            var axis = Vector3.Cross(Vector3.UnitY, light).Normalized();
            Hands.Jump(Grip + new Vector2(axis.Z, axis.X) * Pull);
        }
        Hands.Release();
    }
}

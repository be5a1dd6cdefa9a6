namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>The ball on the drum: it sounds as it rolls, and reports the hollows that it meets.</summary>
public sealed class RollerBall : Component, ITrigger
{
    private const float AudibleSpeed = 0.01f;

    private static RollerManager Game => RollerManager.instance;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name != RollerManager.Goal)
            Game.BallChangePos(other.Node.Name);
        else if (!Game.isEnd)
            Game.GameEnd();
    }

    protected override void OnFrame() => Game.Roller.SoundRolling(!Game.isEnd && Node.Need<Rigidbody>().Speed > AudibleSpeed);
}

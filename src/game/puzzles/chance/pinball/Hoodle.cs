namespace Lanternfall.Puzzles.Chance;

/// <summary>The ball of the pin table: it reports the slot that it falls into, and goes back to the plunger.</summary>
public sealed class Hoodle : Component, ITrigger
{
    /// <summary>The local z beyond which the ball has left the table.</summary>
    private const float NearEdge = 0.5f, FarEdge = -1;

    private const float ReturnSeconds = 0.5f;
    private const float AudibleSpeed = 0.02f;

    /// <summary>The ball may score; false while its return is due.</summary>
    public bool isend { get; private set; } = true;

    private static BouncyBallManager Game => BouncyBallManager.instance;

    private Rigidbody Body => Node.Need<Rigidbody>();

    public void OnTriggerStay(Collider other)
    {
        if (other.Node.Parent?.Name == "EndGame")
        {
            Return(other.Node.SiblingIndex);
        }
        else if (other.Node.Name == "ColliterGame")
        {
            Game.isGame = false;
        }
        else if (other.Node.Name == BouncyBallManager.GunName && !Game.isGame)
        {
            Game.isGame = true;
            Game.GameScore(BouncyBallManager.NoSlot);
        }
    }

    protected override void OnFrame()
    {
        if (Node.LocalPosition.Z is >= NearEdge or <= FarEdge)
        {
            Body.IsKinematic = true;
            Return(BouncyBallManager.NoSlot);
        }
        Node.SoundRolling(Body.Speed > AudibleSpeed);
    }

    private void Return(int slot)
    {
        if (!isend)
            return;
        isend = false;
        Tweens.Delay(this, ReturnSeconds).Then(() =>
        {
            Game.GameScore(slot);
            Node.LocalPosition = Game.BStartPos;
            (Body.IsKinematic, Body.Velocity, Body.AngularVelocity) = (false, Vector3.Zero, Vector3.Zero);
            isend = true;
        });
    }
}

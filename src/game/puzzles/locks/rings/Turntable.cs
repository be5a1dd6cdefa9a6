namespace Lanternfall.Puzzles.Locks;

/// <summary>One ring of a picture.</summary>
public sealed class Turntable : Component
{
    private const int FullTurn = 360;
    private const float TurnSeconds = 0.1f;

    /// <summary>Its number, from the innermost.</summary>
    [NotContent]
    public int Tid;

    [NotContent]
    public bool anticlockwise;

    /// <summary>The angle that it was dealt.</summary>
    [NotContent]
    public int startPos;

    /// <summary>Where it stands or is turning to, in whole degrees below 360.</summary>
    public int Heading { get; private set; }

    private static TurntableManager Game => TurntableManager.instance;

    public void Init(int number)
    {
        (Tid, anticlockwise) = (number, number % 2 == 1);
        startPos = Dice.Range(0, FullTurn / Game.rotateSpeed) * Game.rotateSpeed;
        Game.PlayRote.Add(startPos);
        PutBack();
    }

    /// <summary>Turns one step on from where the last turn was going.</summary>
    public void GetRotate()
    {
        TurnTo((Heading + (anticlockwise ? Game.rotateSpeed : FullTurn - Game.rotateSpeed)) % FullTurn).Then(() =>
        {
            Game.PlayRote[Tid] = Heading;
            Game.GameDecide();
        });
        Node.PlaySoundIfIdle("OpenStoneBoard");
    }

    public void PutBack()
    {
        Node.KillTweens();
        Node.Angle = Game.PlayRote[Tid] = Heading = startPos;
    }

    public void TurnUpright()
    {
        TurnTo(0);
        Game.PlayRote[Tid] = 0;
    }

    private Tween TurnTo(int heading)
    {
        Heading = heading;
        Node.KillTweens();
        return Node.TurnLocalTo(new Vector3(0, 0, heading), TurnSeconds);
    }
}

namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>Turns one part of the music box's puppet through its steps.</summary>
public abstract class PuppetJoint : Component
{
    private const int Steps = 6;

    /// <summary>0 head, 1 left hand, 2 right hand, 3 left leg, 4 right leg.</summary>
    public int body;

    /// <summary>The step reached; -1 before the first turn.</summary>
    public int index { get; private set; } = -1;

    /// <summary>Ready for a press.</summary>
    public bool isplay { get; private set; } = true;

    protected abstract Node Part { get; }

    public virtual void BodyRotate()
    {
        if (!isplay)
            return;
        index = (index + 1) % Steps;
        var puppet = MusicPuppet.instance;
        isplay = TurnTo(index)?.Then(() =>
        {
            puppet.PlayerIndex[body] = index;
            puppet.ContainsBodyIndex();
            isplay = true;
        }) == null;
    }

    /// <summary>Null for a part that the puppet does not have.</summary>
    public Tween? TurnTo(int step)
    {
        if (MusicPuppet.instance.RotationsOf(body) is not { } rotations)
            return null;
        Node.PlaySound("turnMuOu");
        Part.KillTweens();
        return Part.TurnLocalTo(rotations[step], 1);
    }
}

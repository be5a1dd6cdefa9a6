namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>The paper boy. He trails the spot of light while he stands in it.</summary>
public sealed class NPCManager : Component, ITrigger2D
{
    private static readonly Vector3 BesideTrap = new(0.7f, 0, 0);

    /// <summary>He has reached the goal or a trap, and heeds nothing more until he is reset.</summary>
    private bool _isDone;

    public bool isMove { get; private set; }

    /// <summary>Walking into a trap.</summary>
    public bool isend { get; private set; }

    /// <summary>The trap that he touched.</summary>
    public Node? EndTransform { get; private set; }

    private static MirrorLightManager Game => MirrorLightManager.instance;

    private bool Heeds => !_isDone && !Game.IsOver;

    public void ResetGame()
    {
        Stop();
        (isend, _isDone) = (false, false);
    }

    public void OnTriggerEnter(Collider2D other)
    {
        if (other.Node.Name == "Aperture" && Heeds)
            isMove = true;
    }

    public void OnTriggerExit(Collider2D other)
    {
        if (other.Node.Name == "Aperture" && !_isDone)
            Stop();
    }

    public void OnTriggerStay(Collider2D other)
    {
        if (other.Node.Name == "End" && Heeds)
            WalkLastStep(other.Node.Position).Then(Game.GameEnd);
        else if (other.Node.Name == "Trap" && Heeds)
        {
            (isend, EndTransform) = (true, other.Node);
            WalkLastStep(other.Node.Position + BesideTrap).Then(() =>
            {
                isend = false;
                Node.PlaySound("iceCrack");
                Game.ShowKillHint();
            });
        }
    }

    protected override void OnFrame()
    {
        if (!isMove || Node.Position == Game.Aperture.Position)
            return;
        Node.KillTweens();
        Node.MoveTo(Game.Aperture.Position, 1);
    }

    private Tween WalkLastStep(Vector3 place)
    {
        Stop();
        _isDone = true;
        return Node.MoveTo(place, 1);
    }

    private void Stop()
    {
        isMove = false;
        Node.KillTweens();
    }
}

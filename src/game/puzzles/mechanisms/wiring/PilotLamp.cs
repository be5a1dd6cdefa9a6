namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>A lamp of the switchboard. Its children, if any, show only while it is lit.</summary>
public sealed class PilotLamp : Component
{
    public void PilotLampChange(bool lit)
    {
        Node.Need<Sprite>().Color = lit ? Color.Green : Color.Grey;
        foreach (var glow in Node.Children)
            glow.SetActive(lit);

        var board = WiringGameManager.instance;
        if (!lit)
            board.IllumeHints.Remove(this);
        else if (board.IllumeHints.Add(this))
            board.GameDecide();
    }
}

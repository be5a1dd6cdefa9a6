namespace Lanternfall.Puzzles.Locks;

/// <summary>Dresses a game's room for the time after the game is finished, for games that leave no trace of their own.</summary>
public sealed class OnceWon : Component
{
    public List<Node> Shown = [], Hidden = [];

    private string _game = "";

    protected override void OnStart() => _game = Packed.Text((int)Node.Need<FirstPersonScene>().sgid);

    protected override void OnLateFrame()
    {
        if (!Records.HasGame || !Records.Player.finishedSmallGame.Contains(_game))
            return;
        Shown.ForEach(node => node.SetActive(true));
        Hidden.ForEach(node => node.SetActive(false));
        Enabled = false;
    }
}

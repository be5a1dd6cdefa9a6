namespace Lanternfall.Battle;

/// <summary>Stops the clock and explains the board to a player who has yet to beat a monster.</summary>
public sealed class BattlePrimer : Component
{
    public Node Page = null!;
    /// <summary>Seconds before it opens: the arena has to fade in first.</summary>
    public float Delay;

    /// <summary>A counter event may be running when it opens.</summary>
    private float _timeScale = 1;

    public static bool IsDue => Records.Player.killedMonsters.Count + Records.Player.defeatMonsters.Count == 0;

    public void Close()
    {
        Page.SetActive(false);
        Time.Scale = _timeScale;
    }

    protected override void OnStart()
    {
        if (IsDue)
            After(Delay, Open);
    }

    protected override void OnDestroy()
    {
        if (Page.ActiveSelf)
            Time.Scale = 1;
    }

    private void Open()
    {
        if (BattleManager.instance.isBattleOver)
            return;
        Page.SetActive(true);
        (_timeScale, Time.Scale) = (Time.Scale, 0);
    }
}

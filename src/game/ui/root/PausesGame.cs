namespace Lanternfall.Ui;

/// <summary>
/// Stops game time while its panel is shown over a game: timed small games, monsters and the lamp's oil wait for the player.
/// When the last such panel closes the time scale is given back as it stood last, so that whoever changed it meanwhile, as a
/// battle that ends or a sped-up clock that is let go, is obeyed then. A game that ended under the panel, for the menu or a
/// load, takes its time scale with it: what follows runs at the plain pace.
/// </summary>
public sealed class PausesGame : Component
{
    // One time scale is kept for all the panels that hold the game, so that panels shown over one another can close in any
    // order, or all in one frame, and still give back the scale from before the first of them.
    private static readonly List<PausesGame> s_holding = [];
    private static float s_kept = 1;

    /// <summary>
    /// Whether time stops also while a stage plays. The settings do stop it; a panel that only holds the hero does not, since
    /// the stage's own waits must run on under it, as under a full-screen play that hides the panel.
    /// </summary>
    public bool duringStages = true;

    static PausesGame() => Engine.Stopped += () =>
    {
        s_holding.Clear();
        s_kept = 1;
    };

    private bool IsHolding => s_holding.Contains(this);

    private bool ShouldHold =>
        Records.HasGame && Canvas_Main.Current is { loginPanle.ActiveSelf: false } && (duringStages || !StageManager.IsPlaying);

    protected override void OnEnable()
    {
        if (ShouldHold)
            Hold();
    }

    protected override void OnLateFrame()
    {
        if (!IsHolding)
        {
            // A stage that ended while the panel stayed open hands the hero back to it.
            if (ShouldHold && !duringStages)
                Hold();
            return;
        }
        if (!Records.HasGame)
            s_kept = 1;
        else if (!ShouldHold)
            Release();
        else if (Time.Scale != 0)
            (s_kept, Time.Scale) = (Time.Scale, 0);
    }

    protected override void OnDisable()
    {
        if (IsHolding)
            Release();
    }

    private void Hold()
    {
        if (s_holding.Count == 0)
            s_kept = Time.Scale;
        s_holding.Add(this);
        Time.Scale = 0;
        // What was said to the room does not stand over the panel for as long as the game waits.
        Canvas_Main.Current?.CoverHintLines();
    }

    private void Release()
    {
        s_holding.Remove(this);
        if (s_holding.Count != 0)
            return;
        Time.Scale = Records.HasGame ? s_kept : 1;
        Canvas_Main.Current?.UncoverHintLines();
    }
}

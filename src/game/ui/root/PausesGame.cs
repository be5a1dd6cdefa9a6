namespace Lanternfall.Ui;

/// <summary>
/// Stops game time while its panel is shown over a game: timed small games, monsters and the lamp's oil wait for the player.
/// When the panel closes the time scale is given back as it stood last, so that whoever changed it meanwhile, as a battle
/// that ends or a sped-up clock that is let go, is obeyed then. A game that ended under the panel, for the menu or a load,
/// takes its time scale with it: what follows runs at the plain pace.
/// </summary>
public sealed class PausesGame : Component
{
    private float? _kept;

    protected override void OnEnable()
    {
        if (Records.HasGame && Canvas_Main.Current is { loginPanle.ActiveSelf: false })
            Hold();
    }

    protected override void OnLateFrame()
    {
        if (_kept == null)
            return;
        if (!Records.HasGame)
            _kept = 1;
        else if (Time.Scale != 0)
            Hold();
    }

    protected override void OnDisable()
    {
        if (_kept is { } scale)
            Time.Scale = Records.HasGame ? scale : 1;
        _kept = null;
    }

    private void Hold() => (_kept, Time.Scale) = (Time.Scale, 0);
}

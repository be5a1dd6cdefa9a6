/*
 * Checks two light puzzles, a gem-charging station and a pillar whose panes reveal hidden layers,
 * by calling their managers and reading the charge and spotlight state.
 */
using Lanternfall.Puzzles.Chance;
using Lanternfall.Tests.World;

namespace Lanternfall.Tests.Puzzles;

public sealed class GemTests : WorldTest
{
    [Fact]
    public void TheMagnifierRestartsTheChargeAndTakesItsLightAway()
    {
        Begin("4_99 role lmq overlay 4_161");
        var station = GemChargeManager.instance;
        station.FilledGem("220");
        StepSeconds(2);
        // Four seconds after filling, the charge is still not done, yet 1.1 s later it is. Counted
        // from this call that is 3.1 s, so the charge started over here.
        station.UseMagnifying();
        StepSeconds(2);
        Assert.False(station.ChargeEnd);
        Assert.True(station.Magnifying.Enabled && station.Spotlight.Color.A > 0);

        station.TakeDownMagnifying();
        StepSeconds(1.1f);
        Assert.True(station.ChargeEnd);
        Assert.Equal(0, station.Spotlight.Color.A);
    }

    [Fact]
    public void EachPaneLightsItsOwnLayerAndTheTrialSwitchNone()
    {
        Begin("4_99 role lmq overlay 4_158");
        var pillar = GetInstantResultsManager.instance;
        string[] secrets = ["12", "13", "14"];
        foreach (var (pane, layer) in secrets.Zip(["74", "76", "75"], (layer, pane) => (pane, layer)))
        {
            pillar.LightSet(pane);
            // Of the three secret layers only the pane's own may be lit, so the previous pane's
            // layer must have been removed.
            Assert.Equal([layer], secrets.Where(pillar.SpotLight.Layers.Contains));
        }
        pillar.CS();
        Assert.DoesNotContain(secrets, pillar.SpotLight.Layers.Contains);
    }
}

using Lanternfall.Data;
using Lanternfall.Player;
using Lanternfall.World;

namespace Lanternfall.Tests.World;

/// <summary>Set pieces and weather, beyond what the story asks of them.</summary>
public sealed class SetPieceTests : WorldTest
{
    private const float HalfView = 12.8f;

    [Fact]
    public void AnHourAlongTheBambooRoadThereIsStillNoGap()
    {
        Begin("1_0 role lmq");
        var (road, hero) = (MapUpdateChacpter1.instance, PlayerManager.instance.Node);
        for (float end = hero.Position.X + 3600 * PlayerManager.instance.PlayerSpeed; hero.Position.X < end;)
        {
            // The longest stride that cannot step over a marker.
            hero.Position += Vector3.UnitX;
            Step(2);
            float x = hero.Position.X;
            Assert.True(IsPainted(x - HalfView) && IsPainted(x + HalfView) && x < road.boardR.Position.X, $"A gap at {x}.");
        }

        bool IsPainted(float x) =>
            Array.Exists([road.sceneBk0, road.sceneBk1], tile => Math.Abs(tile.Position.X - x) <= road.bkDeltaX / 2);
    }

    [Fact]
    public void TheTaxiDrivesOnAfterAStopWithTheGhostWhereItWas()
    {
        Begin("0_99 did 2");
        World.LoadScene("0_50", ConstPara.SceneType.firstPerson, false);
        Step(2);
        var taxi = BKChange.instance;
        float height = Camera.Main!.Node.Position.Y;
        Assert.False(StageManager.IsPlaying);

        taxi.StartMove();
        taxi.GoodsMove_Ghost();
        StepSeconds(0.3f);
        taxi.StopCar();
        taxi.EndMove();
        StepUntil(() => taxi.Node.FindSound("CarMove") == null && taxi.Node.FindSound("CarStop") == null);
        Assert.Equal((height, false), (Camera.Main.Node.Position.Y, taxi.Ghost.IsActive));

        taxi.StartMove();
        Assert.True(taxi.Ghost.IsActive);
        Assert.Equal(taxi.floorSpeed, taxi.LoopBK.Select(layer => layer.GetInChildren<MaterialMove>()!.Speed));
    }

    [Fact]
    public void ACrawlWithNothingAtItsEndContinuesTheStageItself()
    {
        Begin("0_99 role lmq");
        var crawl = Build("""
            { "FlumoAnimCtr": {}, "CrawlManager": { "Channel": "Pipe", "Other": "Beyond", "HUD": "Beyond", "EndPos": [1, 0, 0] },
              "children": [{ "name": "Pipe" }, { "name": "Beyond" }] }
            """).Need<CrawlManager>();
        Row("1", "playTweenAnim*Test*channelCrawl");
        World.additiveTriggerInteractivePoint("1");
        StepSeconds(4.1f);
        Assert.Equal((1, false, true), (crawl.Channel.LocalPosition.X, crawl.isShake, StageManager.IsPlaying));

        StepSeconds(3.1f);
        Assert.False(StageManager.IsPlaying);
        Assert.Equal(5, Camera.Main!.Node.Position.Y, 0.001f);
    }

    [Theory]
    [InlineData("0_52", Key.L, "TVGlint")]
    [InlineData("0_53", Key.F, "LookMirrorManager")]
    [InlineData("0_51", Key.M, "CarriageManager")]
    [InlineData("0_50", Key.U, "BKChange")]
    public void AScareCanBeTriedOutByKeyInTheEditor(string room, Key key, string scare)
    {
        Restart(RunningPlatform.Editor);
        Begin($"0_99 did 2 overlay {room}");
        LookMirrorManager.Current?.isCs = true;
        CarriageManager.Current?.isCS = true;
        BKChange.Current?.isCS = true;
        Input.SendKey(key, true);
        StepSeconds(0.9f);

        Assert.True(scare switch
        {
            "TVGlint" => TVGlint.instance.Screen.Color.A == 1,
            "LookMirrorManager" => LookMirrorManager.instance.Ghost.Color.A > 0.5f,
            "CarriageManager" => CarriageManager.instance.RearviewMirror.Need<Sprite>().Color.A == 1,
            _ => BKChange.instance.CellPhone.Position != BKChange.instance.startPos,
        });
    }

    [Fact]
    public void AStormHoldsItsCountWhileARowTimesItsOwnFlashes()
    {
        Begin("0_99");
        var weather = WeatherManager.instance;
        weather.changeWeather(WeatherManager.weatherType.lightRain, 0.5f);
        Row(weather.stageID[0], "delay*2");
        World.additiveTriggerInteractivePoint(weather.stageID[0]);
        StepSeconds(3);

        Assert.Equal(1, weather.mtime, 0.1f);
    }
}

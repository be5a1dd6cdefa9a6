/*
 * Plays the larger scripted scenes in their real rooms and measures them frame by frame: the
 * endless road, the taxi, the phone message, the crawl, the scares and the storm. Most tests begin
 * a session, load or overlay the room, fetch the set piece through its static instance and call it
 * directly. The crawl and the storm are instead started by a row that the test writes, because
 * what matters there is how they and the stage wait for each other.
 */
using Lanternfall.Data;
using Lanternfall.Player;
using Lanternfall.World;

namespace Lanternfall.Tests.World;

/// <summary>Set pieces and weather, beyond what the story asks of them.</summary>
public sealed class SetPieceTests : WorldTest
{
    /// <summary>
    /// Half the width that the road test takes as visible, in world units on either side of the
    /// hero.
    /// </summary>
    private const float HalfView = 12.8f;

    [Fact]
    public void AnHourAlongTheBambooRoadThereIsStillNoGap()
    {
        Begin("1_0 role lmq");
        var (road, hero) = (MapUpdateChacpter1.instance, PlayerManager.instance.Node);
        // The end lies as far away as the hero walks in 3600 seconds. He is moved by hand, one
        // unit per round, so the hour passes without simulating each of its frames.
        for (float end = hero.Position.X + 3600 * PlayerManager.instance.PlayerSpeed; hero.Position.X < end;)
        {
            // The longest stride that cannot step over a marker.
            hero.Position += Vector3.UnitX;
            Step(2);
            float x = hero.Position.X;
            // Both edges of the view must lie on a tile, and the right-hand board must stay ahead
            // of the hero.
            Assert.True(IsPainted(x - HalfView) && IsPainted(x + HalfView) && x < road.boardR.Position.X, $"A gap at {x}.");
        }

        // A tile covers half of bkDeltaX to each side of its centre, and either of the two tiles
        // may supply the point.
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
        // With no stage running, the movements below come from the calls made here and not from a
        // row.
        Assert.False(StageManager.IsPlaying);

        taxi.StartMove();
        taxi.GoodsMove_Ghost();
        StepSeconds(0.3f);
        taxi.StopCar();
        taxi.EndMove();
        // Both sounds must have ended before the camera is compared, so the wait follows the
        // sounds and not a fixed time.
        StepUntil(() => taxi.Node.FindSound("CarMove") == null && taxi.Node.FindSound("CarStop") == null);
        Assert.Equal((height, false), (Camera.Main.Node.Position.Y, taxi.Ghost.IsActive));

        taxi.StartMove();
        // The stop hid the ghost in the middle of its passage, and starting again must bring it
        // back without another GoodsMove_Ghost.
        Assert.True(taxi.Ghost.IsActive);
        // Compares layer by layer: each entry of floorSpeed belongs to the background at the same
        // index of LoopBK.
        Assert.Equal(taxi.floorSpeed, taxi.LoopBK.Select(layer => layer.GetInChildren<MaterialMove>()!.Speed));
    }

    [Fact]
    public void GransMessageShowsOnlyWholeRowsWhileItIsTyped()
    {
        Begin("0_99 did 2");
        World.LoadScene("0_50", ConstPara.SceneType.firstPerson, false);
        Step(2);
        var taxi = BKChange.instance;
        taxi.LookCellPhone();
        var view = taxi.PhoneInformation.Child("Dialogue_New");
        var text = view.GetInChildren<Text>()!;
        // Waits for the first letter, as before that there is no row to measure.
        StepUntil(() => text.ShownContent.Length > 0);
        var rows = Rows(text.Content);
        // Looked at once the view has had a moment to follow a new row; in screen pixels.
        for (int typed = 0, still = 0; text.ShownContent != text.Content && taxi.PhoneInformation.ActiveSelf; Step(1))
        {
            (typed, still) = Rows(text.ShownContent) == typed ? (typed, still + 1) : (Rows(text.ShownContent), 0);
            // A new row resets the counter, so nothing is measured until the count of rows has
            // held for 15 frames and the view has scrolled.
            if (still < 15)
                continue;
            var (window, letters) = (Widgets.ScreenRectOf(view), Widgets.ScreenRectOf(text.Node));
            var pitch = letters.Size.Y / rows;
            // Counts the rows that have scrolled out above the window. With a pitch of 40 and the
            // text starting 80 pixels above the window, this gives 2; a value such as 2.5 would
            // mean that a row is cut through.
            var above = (letters.Max.Y - window.Max.Y) / pitch;
            // The foot of the last typed row, with y pointing up: a text whose top is at 500, with
            // three rows of 40, reaches down to 380, which may lie at most one pixel below the
            // window.
            var typedFoot = letters.Max.Y - pitch * typed;
            Assert.True(Math.Abs(above - MathF.Round(above)) < 0.05f, $"A row cut by the top of the bubble: {above} rows above it.");
            Assert.True(typedFoot >= window.Min.Y - 1, $"The row being typed runs {window.Min.Y - typedFoot} pixels out of the bubble.");
        }

        // Counts line breaks, so an empty string is one row, and rows wrapped without a break
        // would be missed.
        static int Rows(string content) => content.Count(letter => letter == '\n') + 1;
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
        // After about four seconds the pipe has reached EndPos and the shaking has ended, but the
        // stage is still held.
        Assert.Equal((1, false, true), (crawl.Channel.LocalPosition.X, crawl.isShake, StageManager.IsPlaying));

        StepSeconds(3.1f);
        // No later step or object continues the row, so the crawl must release the stage itself;
        // otherwise it would play for ever.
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
        // Current is null for a set piece that is not in this room, and the assignment is then
        // skipped. That lets the same three lines serve all four rooms.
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

        // Three seconds have passed, but the row held the count for the two seconds of its delay,
        // so about one second is left on it.
        Assert.Equal(1, weather.mtime, 0.1f);
    }
}

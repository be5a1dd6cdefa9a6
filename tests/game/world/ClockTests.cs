/*
 * Checks what the game's tick moves: the story clock, the hero's counters and the lamp's power,
 * along with time speed and ambient sound. Tests plant a room and starting values with Begin, then
 * call Ticks for whole ticks or Step for frames, and read the figures from Save, Hero and World.
 * Time.Scale and World.cvTimeSpeed are shared state that several tests change to see when the
 * counting stops or has to return to normal.
 */
using Lanternfall.Data;
using Lanternfall.Player;
using Lanternfall.World;

namespace Lanternfall.Tests.World;

public sealed class ClockTests : WorldTest
{
    [Theory]
    [InlineData("0_99", 0, 1, 7, 0)]
    [InlineData("3_99", 0, 1, 3, 0)]
    [InlineData("3_99", 0, 1, 4, 1)]
    [InlineData("3_99", 0, 1, 7, 2)]
    [InlineData("3_99", 1436, 8, 4, 0)]
    public void TheStoryClockMovesEveryThirdTickInTown(string room, int start, int speed, int ticks, int expected)
    {
        Begin($"{room} save.virtuallyGameTimeMinite {start}");
        World.cvTimeSpeed = speed;
        // In room 3_99 the clock reads 0 after 3 ticks, 1 after 4 and 2 after 7. At speed 8, 1436
        // would become 1444, past the 1440 minutes of a day, and goes to 0, not 4. Room 0_99 is no
        // town, so 7 ticks change nothing.
        Ticks(ticks);
        Assert.Equal(expected, Save.virtuallyGameTimeMinite.getValue());
    }

    [Fact]
    public void CountersRunDownToZeroButGraceWaitsInBattle()
    {
        Begin("0_99 role lmq");
        Hero.defeatMonsters["1"] = 2;
        Ticks(1);
        Save.gameMode = ConstPara.GameMode.battle;
        // Four ticks in all take the counter from 2 to 0 and no lower, while eofTime still stands
        // at 1 after the three spent in battle.
        Ticks(3);
        Assert.Equal((0, 1), (Hero.defeatMonsters["1"], PlayerManager.instance.eofTime));
    }

    [Fact]
    public void TheLampBurnsOnlyInFreePlayAndTakesThePointsWithIt()
    {
        Begin("2_90 role lmq save.shehunLightCurentPower 2");
        Row("287", "delay*0.2");
        Row("1", "delay*0.2");
        World.sheHunLightIsOn = true;
        // Neither this tick at double speed nor the one during stage 1 may burn the lamp, so its
        // power is still 2 afterwards.
        Time.Scale = 2;
        Ticks(1);
        Time.Scale = 1;
        World.additiveTriggerInteractivePoint("1");
        Ticks(1);
        StepSeconds(0.3f);
        Assert.Equal(2, Save.shehunLightCurentPower);

        var (point, ways) = (World.Scene!.Child("Point_900904"), World.Scene.Child("HUD/EntryButton"));
        // Three ticks meet two points of power: the figure stops at 0, the lamp goes out and stage
        // 287 starts.
        Ticks(3);
        Assert.Equal(0, Save.shehunLightCurentPower);
        Assert.False(World.sheHunLightIsOn || point.IsActive || ways.IsActive);
        Assert.Equal("287", StageManager.instance.stage?.id);
        StepSeconds(0.3f);

        World.updateSheHunDengSceneShow(false);
        Assert.True(point.IsActive && ways.IsActive);
        Assert.Equal("287", StageManager.instance.stage?.id);
    }

    [Fact]
    public void AWatchThatClosesWhileHeldStopsTheRace()
    {
        Begin("3_99 overlay 3_50");
        TimeTrackManager.instance.Expedite();
        // The watch closes with Expedite still in force, so closing it must itself bring both
        // speeds back to 1.
        TimeTrackManager.instance.Node.Need<FirstPersonScene>().desSelf();
        Step(3);
        Assert.Equal((1, 1), (Time.Scale, World.cvTimeSpeed));
    }

    [Fact]
    public void AmbienceNeverDoublesAClipAndGoesOnUnderAnOverlay()
    {
        Begin("2_90 role lmq");
        int Playing() => Camera.Main!.Node.Children.Count(sound => sound.Name.StartsWith(FirstPersonScene.AmbientClip));
        for (int room = 0; room < 5; room++)
        {
            World.LoadScene("2_90", ConstPara.SceneType.firstPerson, false);
            Step();
        }
        // Five loads of the same room leave three clips, so a reload adds none that is already
        // playing.
        Assert.Equal(3, Playing());

        World.LoadScene("0_92", ConstPara.SceneType.firstPerson, true);
        Time.Scale = 60;
        Step(185);
        Assert.Equal(1, Playing());
    }

    [Fact]
    public void TheLampDoesNotBurnOnInTheNextGame()
    {
        Begin("2_90 role lmq");
        // Checked first, since a lamp that was never lit would pass the test after leaving.
        Assert.True(World.sheHunLightIsOn);
        World.BackToMainMeau();
        Assert.False(World.sheHunLightIsOn);
    }
}

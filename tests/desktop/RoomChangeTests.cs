/*
 * Plays a scripted game through the same ten rooms many times and compares nodes, managed memory
 * and the process's resident memory before and after. The Playthrough runs on the test's thread,
 * while drawing goes through the window fixture's own thread. Two unmeasured needs are met first:
 * the driver is made ready, and two rounds fill whatever is kept between rooms.
 */
using Lanternfall.Data;
using Lanternfall.Desktop;
using Lanternfall.Tools.Walkthroughs;
using Lanternfall.World;

namespace Lanternfall.Tests.Desktop;

/// <summary>Walks the real game round and round the house, drawing every room.</summary>
public sealed class RoomChangeTests(WindowFixture window) : IClassFixture<WindowFixture>
{
    private const long Megabyte = 1 << 20;

    /// <summary>Together their pictures are more than the window keeps.</summary>
    private static readonly string[] Round = ["0_1", "0_2", "0_4", "0_5", "0_8", "0_9", "0_11", "0_19", "0_20", "0_10"];

    [Fact]
    public void MemoryStaysLevelOverTwoHundredRoomChanges()
    {
        using var play = new Playthrough(new WalkOptions());
        new ScriptRunner(play).Run("start room 0_10 role lmq tools 25");
        window.Use(open => SpinWait.SpinUntil(() => Draw(open), Timeout.Infinite));

        var before = MeasureAfter(play, rounds: 2);
        // Twenty rounds of ten rooms are the two hundred changes. Both measurements end in 0_10,
        // the last of the round, so the same room is compared with itself.
        var after = MeasureAfter(play, rounds: 20);

        // Only growth fails, and for nodes a single one is too many.
        Assert.InRange(after.Nodes - before.Nodes, int.MinValue, 0);
        Assert.InRange(after.Managed - before.Managed, long.MinValue, 2 * Megabyte);
        Assert.InRange(after.Resident - before.Resident, long.MinValue, 60 * Megabyte);
    }

    /// <summary>True once the driver has been made ready, which takes memory of its own.</summary>
    private static bool Draw(GameWindow open)
    {
        open.Draw();
        return !open.IsRehearsing;
    }

    private (int Nodes, long Managed, long Resident) MeasureAfter(Playthrough play, int rounds)
    {
        foreach (var room in Enumerable.Repeat(Round, rounds).SelectMany(rooms => rooms))
        {
            MainManager.instance.PrefetchRoom(room);
            window.Use(Draw);
            MainManager.instance.LoadScene(room, ConstPara.SceneType.hor, isExtend: false);
            play.Step(5);
            window.Use(Draw);
        }

        // The log grows with play, so it is emptied before counting or it would pass for a leak.
        play.Logged.Clear();
        play.Wait(5);
        return (Scene.Nodes(includeInactive: true).Count, GC.GetTotalMemory(forceFullCollection: true), Environment.WorkingSet);
    }
}

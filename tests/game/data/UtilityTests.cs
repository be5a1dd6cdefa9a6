/*
 * Checks small helpers, each on its own: a value with followers, a single component, the tuning
 * values, random picks and the quit key.
 */
using Lanternfall.Data;

namespace Lanternfall.Tests.Data;

public class UtilityTests : DataTest
{
    private sealed class OnlyOne : MonoSingleton<OnlyOne>;

    [Fact]
    public void FollowersHearOfRealChangesWithTheOldValueFirst()
    {
        var heard = new List<string>();
        var amount = new BaseAttribute<int>(1);
        amount.update += now => heard.Add($"{now}");
        amount.updateWithLast += (now, last) =>
        {
            heard.Add($"{last}>{now}");
            amount.setValue(Math.Min(now, 5), true);
        };

        amount.setValue(1, true);
        amount.setValue(2, false);
        amount.setValue(9, true);

        // Setting the equal 1 is silent, and so is 2 with false, though it becomes the old value.
        // The 9 reports 2>9, whose follower sets 5 and so reports 9>5 and 5 first; the outer call
        // then passes on the present 5, not its own 9.
        Assert.Equal(["2>9", "9>5", "5", "5"], heard);
    }

    [Fact]
    public void ASecondSingleComponentIsReportedAndIgnored()
    {
        var first = new Node("First").Add<OnlyOne>();
        new Node("Second").Add<OnlyOne>();
        Assert.Same(first, OnlyOne.Instance);
        Assert.Equal(["Get a second instance of this classOnlyOne"], TakeFaults());
    }

    [Fact]
    public void TuningStartsAfreshWithTheEngine()
    {
        Assert.Same(ConstPara.instance, ConstPara.instance);
        (ConstPara.instance.FadeTime, ConstPara.addBasicMP) = (9, 9);
        Restart(Host);
        Assert.Equal((0.5f, 0.2f), (ConstPara.instance.FadeTime, ConstPara.addBasicMP));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(9, 3)]
    public void RandomValuesAreDifferentEntriesOfTheMap(int wanted, int expected)
    {
        var map = new Dictionary<string, int> { ["a"] = 1, ["b"] = 2, ["c"] = 3 };
        // Intersect counts distinct entries, so a repeated pick would lower the number; 9 wanted
        // of 3 gives 3.
        Assert.Equal(expected, Sys.RandomValues(map, wanted).Intersect(map).Count());
    }

    [Fact]
    public void EscapeQuits()
    {
        Build("""{ "QuitScript": {} }""");
        // One frame without the key shows that the script does not quit by itself.
        Step();
        Assert.False(Host.HasQuit);
        Input.SendKey(Key.Escape, true);
        Step();
        Assert.True(Host.HasQuit);
    }
}

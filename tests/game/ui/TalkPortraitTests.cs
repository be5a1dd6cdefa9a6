/*
 * Opens the talk board for each pairing of portrait and side found in the talks, and checks that
 * the drawn portrait does not overlap the box.
 */
using Lanternfall.Data;
using Lanternfall.Tests.World;
using Lanternfall.Ui;

namespace Lanternfall.Tests.Ui;

public sealed class TalkPortraitTests : WorldTest
{
    /// <summary>Every speaker's portrait, on whichever side it stands, keeps clear of the talk box's frame.</summary>
    [Fact]
    public void NoPortraitReachesOverTheTalkBox()
    {
        Begin("0_99");
        var root = Canvas_Main.instance;
        var box = Widgets.ScreenRectOf(root.talkingPanle.Child("TalkingBk/Box"));
        // One talk stands for each picture and side, so a placement shared by many talks is opened
        // once; other positions and talks without a picture are left out.
        var shown = DataManager.Instance.talks.Values
            .Where(talk => talk.imageName != "" && talk.imagePos is 0 or 1)
            .DistinctBy(talk => (talk.imageName, talk.imagePos))
            .ToList();
        // Both sides must occur, or the loop could pass without having tried one of them.
        Assert.Contains(shown, talk => talk.imagePos == 0);
        Assert.Contains(shown, talk => talk.imagePos == 1);

        foreach (var talk in shown)
        {
            root.OpenTalkingBoard(talk.id);
            Step();
            var portrait = root.talkingPanle.Child(talk.imagePos == 0 ? "leftRole" : "rightRole");
            var drawn = Widgets.ScreenRectOf(portrait);
            Assert.False(drawn.Overlaps(box), $"{talk.imageName} at {drawn} over the box at {box}");
        }
    }
}

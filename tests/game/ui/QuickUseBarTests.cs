/*
 * Brings up the quick-use bar, a tutorial tip and a small game's instruction together, then
 * compares their screen rectangles in three languages.
 */
using Lanternfall.Data;
using Lanternfall.Tests.World;
using Lanternfall.Ui;
using Lanternfall.World;
using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Tests.Ui;

public sealed class QuickUseBarTests : WorldTest
{
    /// <summary>The bar opens while a small game's instruction or a tutorial's key tip is there to be read.</summary>
    [Theory]
    [InlineData(ConstPara.Language.SimplifiedChinese)]
    [InlineData(ConstPara.Language.TraditionalChinese)]
    [InlineData(ConstPara.Language.English)]
    public void TheBarCoversNeitherTheInstructionNorTheTutorialBar(ConstPara.Language language)
    {
        Begin("0_101 role lmq tools 5 tutorials on");
        StepUntil(() => Scene.Find("Instruction/Text") is { IsActive: true });
        // The switch comes after the instruction has appeared, so a text already on screen has to
        // follow the new language before it is measured.
        DataManager.Instance.exchangeLanguage((int)language);
        var root = Canvas_Main.instance;
        root.PropertyPanel.Need<PropertyPanel>().Tools = [DataManager.Instance.tools["5"]];
        root.PropertyPanel.SetActive(true);
        TutorialsManager.instance.TutorialsStart(teachContent.run);
        Step(30);

        var bar = Widgets.ScreenRectOf(root.PropertyPanel.Child("Bar"));
        foreach (var read in (Node[])[Scene.Find("Instruction/Text")!, root.Tutorials])
        {
            var line = Widgets.ScreenRectOf(read);
            // An empty rectangle fails as well: a text that takes no room overlaps nothing and
            // would otherwise pass unseen.
            Assert.False(line.IsEmpty || bar.Overlaps(line), $"{read.Name} {line} under the bar {bar}");
        }
    }
}

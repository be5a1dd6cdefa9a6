/*
 * Plants text under preference keys, begins a save and reads what the game shows for it. The
 * table-driven case pairs each bad value with a small reader function that returns the visible
 * outcome as text, and also demands a warning naming the key. Two further cases check the
 * opposite, that values in range are used and raise no such warning. The readers go through live
 * managers and panels, so they work only after Begin.
 */
using System.Globalization;
using Lanternfall.Data;
using Lanternfall.Player;
using Lanternfall.Puzzles.Grids;
using Lanternfall.Tests.World;
using Lanternfall.Ui;
using Lanternfall.World;

namespace Lanternfall.Tests.Data;

/// <summary>Every preference that the game reads, stored wrongly on the device, and what the game makes of it.</summary>
public sealed class PreferenceTests : WorldTest
{
    private const string Room = "0_99", SlidingBlocks = "0_99 won 17 overlay 0_117";
    private const string Slabs = "1_99 role lmq used 34,35,36,37 won 21 overlay 1_121";

    /// <summary>Key, stored text, the save to begin, and what the reader of the key then shows, against its default.</summary>
    public static TheoryData<string, string, string, Func<string, string>, string> Stored => new()
    {
        { "language", "-1", Room, _ => Language(), "English" },
        { "language", "99", Room, _ => Language(), "English" },
        { "language", "two", Room, _ => Language(), "English" },
        { "curQualityLevel", "0", Room, _ => Shown(DataManager.Instance.curQualityLevel.getValue()), "3" },
        { "curQualityLevel", "high", Room, _ => Shown(DataManager.Instance.curQualityLevel.getValue()), "3" },
        { "ALLAudio", "NaN", Room, _ => Shown(AudioListener.Volume), "0.8" },
        { "ALLAudio", "1.5", Room, _ => Shown(Settings.setAudio.Value), "0.8" },
        { "ALLAudio", "-Infinity", Room, _ => Shown(AudioListener.Volume), "0.8" },
        { "Luminance", "99", Room, _ => Shown(Settings.setLuminance.Value), "0.85" },
        { "Luminance", "dim", Room, _ => Shown(Settings.setLuminance.Value), "0.85" },
        { "isConfirmYinSi", "2", Room, _ => Consent(), "asked" },
        { "isHint", "rated", Room, _ => Rating(), "asked" },
        { "isTS", "once", Room, Taught, "pointed at" },
        { "isplay", "seen", Room, PaperFigure, "shown" },
        { "OffTimePoint", "yesterday", Room, _ => Shown(TimeManager.instance.OffTime), "0" },
        { "4sliderRangeX", "NaN", SlidingBlocks, _ => BlockAtItsEnd(), "True" },
        { "4sliderRangeY", "-3", SlidingBlocks, _ => BlockAtItsEnd(), "True" },
        { "4sliderRangeX", "1.5", SlidingBlocks, _ => BlockAtItsEnd(), "True" },
        { "4sliderRangeY", "40", SlidingBlocks, _ => BlockAtItsEnd(), "True" },
        { "3FlagstoneY", "9", Slabs, _ => SlabInTheCorner(), "True" },
        { "3FlagstoneX", "Infinity", Slabs, _ => SlabInTheCorner(), "True" },
    };

    [Theory]
    [MemberData(nameof(Stored))]
    public void AStoredValueOutOfRangeOrUnreadableFallsBackToTheDefaultWithAWarning(
        string key, string text, string save, Func<string, string> reader, string usual)
    {
        // The value must be stored before Begin, since many of these keys are read while the game
        // starts.
        Preferences.SetString(key, text);
        Begin(save);

        Assert.Equal(usual, reader(text));
        // The quotes around the key keep a longer key that contains it from matching.
        Assert.Contains(Logged, entry => entry.Kind == LogKind.Warning && entry.Message.Contains($"\"{key}\""));
    }

    [Fact]
    public void StoredValuesInRangeAreTakenAsTheyStand()
    {
        // Language 1 is traditional Chinese. A luminance of 0 is the low edge of the range and
        // must not be taken for a missing value, which would give 0.85.
        Preferences.SetString("language", "1");
        Preferences.SetString("ALLAudio", "0.25");
        Preferences.SetString("Luminance", "0");
        Preferences.SetString("curQualityLevel", "2");
        Begin(Room);

        Assert.Equal((ConstPara.Language.TraditionalChinese, 0.25f, 0f, 2),
            (DataManager.Instance.language, AudioListener.Volume, Settings.setLuminance.Value,
                DataManager.Instance.curQualityLevel.getValue()));
        // Any number above 0 marks the paper figure as shown and the talisman as pointed at.
        Assert.Equal(("passed over", "hidden"), (Taught("5"), PaperFigure("7")));
        Assert.DoesNotContain(Logged, entry => entry.Kind == LogKind.Warning && entry.Message.Contains("preference"));
    }

    [Fact]
    public void TheCellAWinLeavesThePlayersBlockOnIsTakenWithoutAWarning()
    {
        // The win sends the block out through the opening and keeps its far corner, in the exit column, as its cell.
        Preferences.SetFloat("0sliderRangeX", 6);
        // The number that opens the key is the piece's sibling index, so these two belong to the
        // block with index 0, picked out below.
        Preferences.SetFloat("0sliderRangeY", 3);
        Begin(SlidingBlocks);

        var block = HuarongRoadManager.instance.Pieces.Single(piece => piece.Node.SiblingIndex == 0);
        Assert.Equal((true, block.EndRange), (block.isPlayerSlider, block.sliderRange));
        // For block 4 an unusable value also ends at EndRange, so the position alone could not
        // tell a stored cell from a fallback; the missing warning does.
        Assert.DoesNotContain(Logged, entry => entry.Kind == LogKind.Warning && entry.Message.Contains("0sliderRange"));
    }

    private static SetManager Settings => Canvas_Main.instance.SetPanle.Need<SetManager>();

    /// <summary>
    /// The invariant culture keeps "0.8" from turning into "0,8" on a machine with a decimal comma.
    /// </summary>
    private static string Shown(float value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Language() => DataManager.Instance.language.ToString();

    private static string Consent()
    {
        // The check is called again here and the panel is read straight after, so the answer
        // reflects the stored text.
        SDKManager.instance.cheackYinSi();
        return Canvas_Main.instance.YinSiPanle.ActiveSelf ? "asked" : "taken";
    }

    private static string Rating()
    {
        GameMarkManager.instance.GameMarkHint(2);
        return GameMarkManager.instance.GameMarkBK.ActiveSelf ? "asked" : "silent";
    }

    // The manager clears the key when it starts, so the stored text is put back after that.
    private static string Taught(string text)
    {
        Preferences.SetString("isTS", text);
        GhostFlashManager.instance.flash.Need<GhostFlash>().SignStart();
        // Pointing at the talisman writes "1" over the planted text, and passing it over leaves
        // the text as it was. A caller must therefore not pass "1" itself, which would read as
        // pointed at in both cases.
        return Preferences.GetString("isTS") == "1" ? "pointed at" : "passed over";
    }

    private static string PaperFigure(string text)
    {
        // The girl starts inactive, so she can be seen only if PapermanStart shows her.
        var holder = Build("""{ "PaperMan": { "Paperman": "Girl" }, "children": [{ "name": "Girl", "active": false }] }""");
        Preferences.SetString("isplay", text);
        PaperMan.instance.PapermanStart();
        return holder.Child("Girl").IsActive ? "shown" : "hidden";
    }

    private static string BlockAtItsEnd()
    {
        // The bad coordinate belongs to one axis and the other is not stored; the block is still
        // expected at its EndRange on both.
        var block = HuarongRoadManager.instance.Pieces.Single(piece => piece.Node.SiblingIndex == 4);
        return (block.sliderRange == block.EndRange).ToString();
    }

    // Where a slab without stored keys lies.
    private static string SlabInTheCorner() =>
        (InterchangeManager.instance.Pieces.Single(slab => slab.Node.SiblingIndex == 3).sliderRange == Vector2.Zero).ToString();
}

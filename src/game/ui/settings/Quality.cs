/*
 * Sets the graphics quality, stores it in the preferences and then has a running game's slot
 * rewritten.
 */
namespace Lanternfall.Ui;

/// <summary>A choice of graphics quality.</summary>
public sealed class Quality : OptionRow
{
    private const int Lowest = (int)ConstPara.Quality.fluency, LowestText = 20035;

    /// <summary>A <see cref="ConstPara.Quality"/> number.</summary>
    public int qualityType;

    public override int Choice { get => qualityType; set => qualityType = value; }

    public override void TextValue(int type)
    {
        // Counted from Lowest, whose label is text 20035; the next higher number takes 20036.
        Label.Content = Texts.Get(LowestText + type - Lowest);
        if (type != Lowest)
            Dim();
    }

    protected override void Apply()
    {
        DataManager.Instance.curQualityLevel.setValue(qualityType, true);
        Preferences.SetInt(DataManager.QualityPreference, qualityType);
        RewriteSave();
    }
}

namespace Lanternfall.Ui;

/// <summary>A choice of language, which is named in that language whatever the current one.</summary>
public sealed class Language : OptionRow
{
    private const int FirstText = 996;

    /// <summary>A <see cref="ConstPara.Language"/> number.</summary>
    public int languageType;

    public override int Choice { get => languageType; set => languageType = value; }

    public override void TextValue(int type)
    {
        Label.Content = Texts.Get(FirstText + type);
        if (type != (int)ConstPara.Language.SimplifiedChinese)
            Dim();
    }

    protected override void Apply()
    {
        DataManager.Instance.exchangeLanguage(languageType);
        RewriteSave();
    }
}

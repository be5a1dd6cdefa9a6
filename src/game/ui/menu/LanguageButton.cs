namespace Lanternfall.Ui;

/// <summary>Switches the language. Its caption is in that language, so that anybody can find their own.</summary>
public sealed class LanguageButton : Component
{
    public ConstPara.Language language;

    /// <summary>Shown while this is the current language.</summary>
    public Node mark = null!;

    protected override void OnStart() => Node.Need<Button>().Click.Add(Choose);

    protected override void OnLateFrame() => mark.SetActive(DataManager.Instance.language == language);

    private void Choose()
    {
        Node.PlayOpenClick();
        DataManager.Instance.exchangeLanguage((int)language);
    }
}

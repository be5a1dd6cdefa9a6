namespace Lanternfall.World;

/// <summary>Keeps the text or image on its node in the current language.</summary>
public sealed class ShowTextContent : Component
{
    private const float WrapWidth = 240, LineHeight = 44;

    /// <summary>The wording in each language, for a text that is not in the table.</summary>
    public List<string> content = [];
    /// <summary>The picture in each language.</summary>
    public List<Picture> content_image = [];
    /// <summary>The font size in each language; empty leaves it alone.</summary>
    public List<int> font_size = [];
    /// <summary>The id of a text in the table, which then takes the place of the lists.</summary>
    public string lid = "";
    [NotContent] public IText? text;
    [NotContent] public Image? image;
    public loadType lType;
    public showType sType;
    [NotContent] public float m_FontTotalWidth, m_FontTotalHeight;
    [NotContent] public float m_TextWidth, m_TextHeight;
    [NotContent] public UiRect? RtSelf;
    /// <summary>A picture in the world, where the node has no image: a sign or a paper that the player reads.</summary>
    [NotContent] public Sprite? sprite;

    private bool _awaitsTables;

    /// <summary>Where the content comes from: the component's lists, or the language table.</summary>
    public enum loadType { formInspector, formJson }

    /// <summary>What is shown.</summary>
    public enum showType { Text, Image }

    public void UpdateShow()
    {
        int language = (int)DataManager.Instance.language;
        if (lType == loadType.formInspector)
            ShowFromLists(language);
        else if (sType == showType.Text)
            ShowFromTable();

        if (language < font_size.Count)
            text?.FontSize = font_size[language];
        else if (font_size.Count > 0)
            Log.Info("没有对应面板字体大小内容");
    }

    public void OnExchangeLanguage(params object[] args) => UpdateShow();

    /// <summary>Makes the node a line higher for each time that its text fills a narrow column.</summary>
    public void CalculateSize()
    {
        var widget = Node.Need<Text>();
        (m_FontTotalWidth, m_FontTotalHeight) = (widget.PreferredWidth, widget.PreferredHeight);
        Log.Info($"{Packed.Text(m_FontTotalWidth)} {Packed.Text(m_FontTotalHeight)}");

        var (wraps, line) = (0, 0f);
        foreach (float width in widget.CharacterWidths)
        {
            line += width;
            if (line > WrapWidth)
                (wraps, line) = (wraps + 1, width);
        }
        RtSelf ??= Node.UiRect;
        (m_TextWidth, m_TextHeight) = (RtSelf.Width, RtSelf.Height + LineHeight * wraps);
        RtSelf.Resize(m_TextWidth, m_TextHeight);
        Widgets.Arrange(Node);
    }

    protected override void OnCreate()
    {
        (text, image, sprite, RtSelf) = (Node.Get<IText>(), Node.Get<Image>(), Node.Get<Sprite>(), Node.Get<UiRect>());
        if (lid != "")
            lType = loadType.formJson;
        DataManager.Instance.exchangeLanguageSuccess += OnExchangeLanguage;
    }

    protected override void OnEnable()
    {
        _awaitsTables = DataManager.Instance.languageModles.Count == 0;
        UpdateShow();
    }

    // A label of the boot scene is enabled before the tables have loaded.
    protected override void OnFrame()
    {
        if (_awaitsTables && DataManager.Instance.languageModles.Count > 0)
            OnEnable();
    }

    protected override void OnDestroy() => DataManager.Instance.exchangeLanguageSuccess -= OnExchangeLanguage;

    private void ShowFromTable()
    {
        if (Texts.Find(lid) is { } wording)
            text?.Content = wording;
        else
            Log.Info("没有对应配置表内容");
    }

    private void ShowFromLists(int language)
    {
        if (sType == showType.Image && language < content_image.Count)
        {
            if (image != null)
                image.Picture = content_image[language];
            else
                sprite?.Picture = content_image[language];
        }
        else if (sType == showType.Text && content.Count > 0)
            text?.Content = content[language < content.Count ? language : 0];

        if (language >= (sType == showType.Image ? content_image.Count : content.Count))
            Log.Info("没有对应面板内容");
    }
}

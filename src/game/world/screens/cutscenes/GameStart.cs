namespace Lanternfall.World;

/// <summary>The poem card with which a new game begins.</summary>
public sealed class GameStart : Component
{
    private const int OpeningRide = 5;

    /// <summary>The four lines for each language, in the order of <see cref="ConstPara.Language"/>.</summary>
    private static readonly string[][] Poems =
    [
        ["螟虫喧暮色，默思坐西林。", "听雨寒更彻，开门落叶深。", "昔因京邑病，并起洞庭心。", "亦是吾兄事，迟回共至今。"],
        ["原上草", "露初晞", "舊棲新壟兩依依", "空床臥聽南窗雨"],
        ["原上草", "露初晞", "旧栖新垅两依依", "空床卧听南窗雨"],
    ];

    /// <summary>The translation, shown in English only.</summary>
    public Node Subtitle = null!;
    public Text Text0 = null!;
    public Text Text1 = null!;
    public Text Text2 = null!;
    public Text Text3 = null!;

    public void TextChange(int language)
    {
        if (Poems.ElementAtOrDefault(language) is not { } lines)
            return;
        (Text0.Content, Text1.Content, Text2.Content, Text3.Content) = (lines[0], lines[1], lines[2], lines[3]);
        Subtitle.SetActive(language == (int)ConstPara.Language.English);
    }

    public void loadStartCartoon()
    {
        CartoonsManager.instance.GetCartoon(OpeningRide);
        Node.SetActive(false);
    }

    protected override void OnEnable() => TextChange((int)DataManager.Instance.language);
}

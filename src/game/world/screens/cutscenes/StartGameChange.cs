namespace Lanternfall.World;

/// <summary>Fits the start menu to the platform: its notice, its font size, and a still in place of the video.</summary>
public sealed class StartGameChange : Component
{
    private const int PhoneFontSize = 72;
    private const int DesktopFontSize = 60;

    /// <summary>The still shown on phones. The video draws into a picture of its own.</summary>
    public List<Picture> textures = [];

    /// <summary>The backdrop, shown by the image on its own node.</summary>
    public VideoPlayer Video = null!;

    /// <summary>The platform's notice, its picture and its panel: first for Android, then for iPhone.</summary>
    public Image FCM = null!;
    public List<Picture> sprites = [];
    public List<Node> FCMpanle = [];

    /// <summary>The texts whose size follows the platform.</summary>
    public List<Text> TextChangeObjects = [];

    public void TextChangeFontSize(int size) => TextChangeObjects.ForEach(text => text.FontSize = size);

    public void OnVideoReady(VideoPlayer player)
    {
        Video.Node.Need<Image>().Picture = player.Target;
        player.Play();
    }

    protected override void OnEnable()
    {
        ShowStillOnPhones();
        TextChangeFontSize(App.IsPhone ? PhoneFontSize : DesktopFontSize);
    }

    protected override void OnStart()
    {
        if (!App.IsPhone)
            return;
        int platform = App.Platform == RunningPlatform.Android ? 0 : 1;
        FCM.Picture = sprites[platform];
        FCMpanle[platform].SetActive(true);
        FCMpanle[1 - platform].SetActive(false);
    }

    protected override void OnDisable()
    {
        Video.Prepared -= OnVideoReady;
        ShowStillOnPhones();
    }

    private void ShowStillOnPhones()
    {
        if (App.IsPhone)
            Video.Node.Need<Image>().Picture = textures[0];
    }
}

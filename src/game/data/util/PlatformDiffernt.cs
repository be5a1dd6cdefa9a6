namespace Lanternfall.Data;

/// <summary>Gives its object the picture that belongs to the running platform.</summary>
public sealed class PlatformDiffernt : Component
{
    /// <summary>What the object shows; only a picture is swapped.</summary>
    public enum showType { Text, Image }

    /// <summary>Whether the picture goes to an interface image or to a sprite.</summary>
    public enum useType { UI, Sprite }

    /// <summary>The pictures for Android, iPhone and Windows. A platform without one keeps the object's own.</summary>
    public List<Picture> sps = [];
    public showType sType = showType.Image;
    public useType uType;

    public void updateShow()
    {
        int index = App.Platform switch
        {
            RunningPlatform.Android => 0,
            RunningPlatform.iPhone => 1,
            RunningPlatform.Windows or RunningPlatform.Editor => 2,
            _ => ConstPara.Invalid,
        };
        if (sType != showType.Image || sps.ElementAtOrDefault(index) is not { } picture)
            return;
        if (uType == useType.UI)
            Node.Need<Image>().Picture = picture;
        else
            Node.Need<Sprite>().Picture = picture;
    }

    protected override void OnStart() => updateShow();
}

namespace Lanternfall.Puzzles.Chance;

/// <summary>A character's card, and what has happened to the character. Its child "Canvas" holds the name.</summary>
public sealed class TaleAtlas : Component
{
    public const string Tag = "atlas";

    /// <summary>One of <see cref="TaleCast"/>, and that of the spouse.</summary>
    [NotContent] public int Aid, Marriedid;

    [NotContent] public Picture? AtlasSprite;

    /// <summary>Is married; has had a baby; is a baby.</summary>
    [NotContent] public bool isMarried, isBaby, isBabe;

    /// <summary>0 or 1. A baby keeps the template's.</summary>
    public int Gender;

    public Node Label => Node.Child("Canvas");

    /// <summary>A card that is not on the page in view takes no press and shows no name.</summary>
    public void Switch(bool on)
    {
        Node.Need<Collider2D>().Enabled = on;
        Label.SetActive(on);
    }

    protected override void OnCreate()
    {
        Node.Need<Sprite>().Picture = AtlasSprite;
        if (!isBabe)
            Gender = TaleCast.GenderOf(Aid);
    }
}

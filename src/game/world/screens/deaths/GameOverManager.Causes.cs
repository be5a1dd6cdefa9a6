namespace Lanternfall.World;

// What the death screen says above its buttons. The ending in which she keeps the lamp lit closes on the same screen, though
// nothing killed her and the lamp is not out.
public sealed partial class GameOverManager
{
    private const string LampOutTitle = "106010", LampLitTitle = "105001", LampLitTip = "105002";
    private const ConstPara.MonsterOver KeptLit = ConstPara.MonsterOver.monster_3;

    /// <summary>The heading of the death screen.</summary>
    public ShowTextContent deathTitle = null!;

    /// <summary>Heads the screen for a death, or for the lamp kept lit; the kept lamp also takes the place of the tip.</summary>
    private void Caption(bool isKeptLit)
    {
        deathTitle.lid = isKeptLit ? LampLitTitle : LampOutTitle;
        deathTitle.UpdateShow();
        if (isKeptLit)
            deathTips.Content = Texts.Get(LampLitTip);
    }
}

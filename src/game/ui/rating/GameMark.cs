/*
 * A click stores this star's sibling index in the shared prompt and repaints the whole row, so a
 * star keeps no state of its own.
 */
namespace Lanternfall.Ui;

/// <summary>One star of the rate prompt.</summary>
public sealed class GameMark : Component
{
    private static GameMarkManager Prompt => GameMarkManager.instance;

    public void ButDown()
    {
        Prompt.MarkIndex = Node.SiblingIndex;
        // Clicking the third star sets MarkIndex to 2, so stars 0 to 2 light up and later ones go
        // dark.
        foreach (var star in Prompt.MarkTransform.Children)
            Light(star, star.SiblingIndex <= Prompt.MarkIndex);
        Prompt.VerifyBut.Node.SetActive(true);
    }

    protected override void OnStart() => Node.Need<Button>().Click.Add(ButDown);

    protected override void OnEnable() => Light(Node, false);

    private static void Light(Node star, bool isLit) => star.Need<Image>().Picture = Prompt.MarkSprites[isLit ? 1 : 0];
}

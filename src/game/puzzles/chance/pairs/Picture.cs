namespace Lanternfall.Puzzles.Chance.Pairs;

/// <summary>The button that turns one tile up, and lets it fall back unless its twin is found in time.</summary>
public sealed class Picture : Component
{
    private const float FlashSeconds = 0.3f;
    private const float PressedScale = 0.95f;

    public bool isBack { get; private set; } = true;

    /// <summary>Seconds for which the tile has been up.</summary>
    public float time { get; private set; }

    private static LinkGameManager Game => LinkGameManager.instance;

    public void PictureRot()
    {
        if (!Enabled || !isBack || Game.RotIndex >= 2)
            return;
        Game.RotIndex++;
        Node.Need<Image>().ColorTo(Color.White, FlashSeconds).BackAndForth();
        Node.ScaleTo(PressedScale, FlashSeconds).BackAndForth();
        Game.Run(Game.FloorTileRot(Node.SiblingIndex));
        isBack = false;
    }

    public IEnumerator<Wait> PictureBackRot()
    {
        yield return Wait.NextFrame;
        if (!Enabled)
            yield break;
        Game.RotIndex--;
        Game.Run(Game.FloorTileBackRot(Node.SiblingIndex));
        isBack = true;
    }

    /// <summary>Takes the button out of play.</summary>
    public void Retire() => Enabled = Node.Need<Button>().Interactable = false;

    protected override void OnStart() => Node.Need<Button>().Click.Add(PictureRot);

    protected override void OnFrame()
    {
        time = isBack ? 0 : time + Time.Delta;
        if (time < Game.RotTime)
            return;
        time = 0;
        Run(PictureBackRot());
    }
}

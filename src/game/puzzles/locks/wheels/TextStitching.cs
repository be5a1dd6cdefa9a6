namespace Lanternfall.Puzzles.Locks;

/// <summary>One wheel of a picture lock.</summary>
public sealed class TextStitching : Component
{
    private const float FadeSeconds = 0.5f;

    /// <summary>Which of the lock's symbols it shows.</summary>
    public int TextId;

    public Sprite TextRenderer = null!;

    [NotContent]
    public bool ischange;

    /// <summary>Fades to the next symbol, and then has the lock judged.</summary>
    public void ChangeSprite()
    {
        if (ischange)
            return;
        var game = TextStitchingManager.instance;
        Node.PlaySound("DownMirBtn");
        ischange = true;
        TextId = (TextId + 1) % game.LockSprites.Length;
        TextRenderer.ColorTo(Color.White.WithAlpha(0), FadeSeconds).Then(() =>
        {
            TextRenderer.Picture = game.LockSprites[TextId];
            TextRenderer.ColorTo(Color.White, FadeSeconds).Then(() =>
            {
                ischange = false;
                game.GameJudge();
            });
        });
    }

    /// <summary>Shows a symbol at once, cutting short any change.</summary>
    public void Show(Picture symbol)
    {
        TextRenderer.KillTweens();
        (TextRenderer.Picture, TextRenderer.Color, ischange) = (symbol, Color.White, false);
    }
}

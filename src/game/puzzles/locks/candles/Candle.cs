namespace Lanternfall.Puzzles.Locks;

/// <summary>One candle of a row. Its number is its place among its siblings.</summary>
public sealed class Candle : Component
{
    private const float GutterSeconds = 0.5f;

    private Node Flame => Node.Child("CandlePower");

    public void Light()
    {
        var game = LightCandleManager.instance;
        if (game.LightPlayer.Contains(Node.SiblingIndex))
        {
            LightCandleManager.SayAlreadyLit();
            return;
        }
        SetBurning(true);
        Node.PlaySound("FireUp");
        game.LightPlayer.Add(Node.SiblingIndex);
        game.LightEnd();
    }

    /// <summary>Lets the flame shrink to nothing.</summary>
    public void Gutter()
    {
        Flame.Need<Animator>().Enabled = false;
        Flame.ScaleTo(Vector3.UnitZ, GutterSeconds);
    }

    public void SetBurning(bool burns)
    {
        Flame.KillTweens();
        Flame.Need<Animator>().Enabled = true;
        Flame.LocalScale = Vector3.One;
        Flame.SetActive(burns);
    }
}

namespace Lanternfall.Player;

/// <summary>One drop on the carriage's window.</summary>
public sealed class Raindrop : Component
{
    /// <summary>Spreads and fades, and then makes way for the next drop.</summary>
    public void RaindropSlip()
    {
        CarriageManager carriage = CarriageManager.instance;
        Node.ScaleTo(new Vector3(2), carriage.SlipTime);
        Node.Need<Sprite>().ColorTo(Color.White.WithAlpha(0), carriage.SlipTime).Then(() =>
        {
            if (carriage.Exists() && carriage.isRain)
                carriage.Drippage();
            Node.Destroy();
        });
    }
}

namespace Lanternfall.Player;

/// <summary>The crawl through a narrow channel, whose picture grows while the camera lurches.</summary>
public sealed class CrawlManager : SceneWide<CrawlManager>
{
    private const string Scraping = "peoplePa";

    /// <summary>The picture that moves and grows.</summary>
    public Node Channel = null!;

    /// <summary>What may wait at the end. Its state "show" must call <see cref="CrawlEnd"/> and continue the stage.</summary>
    public Animator? guaiAtr;

    /// <summary>The channel's final scale, and its growth a second.</summary>
    public float MagnifyIndex = 1.5f;
    public float MagnifySpeed = 0.1f;

    /// <summary>The channel's final local position.</summary>
    public Vector3 EndPos;

    public bool isShake;

    /// <summary>What is shown only after the crawl, and the controls, which are hidden during it.</summary>
    public Node Other = null!, HUD = null!;

    private readonly CameraBounce _bounce = new();

    public void Crawl()
    {
        HUD.SetActive(false);
        Node.PlaySoundIfIdle(Scraping);
        // The swing under way when the move ends brings the camera back to its resting height.
        Channel.MoveLocalTo(EndPos, (MagnifyIndex - 1) / MagnifySpeed - 1).Then(() => isShake = false);
        Channel.ScaleTo(new Vector3(MagnifyIndex, MagnifyIndex, 1), MagnifySpeed).BySpeed().Linear().Then(Arrive);
        isShake = true;
        CameraShake();
    }

    public void CameraShake() => _bounce.Start(range: 0.3f, longestSwing: 0.8f, goesOn: () => isShake, shortestSwing: 0.3f);

    public void waitShowScare() => After(0.5f, () => guaiAtr?.Trigger("show"));

    public void CrawlEnd()
    {
        Other.SetActive(true);
        HUD.SetActive(true);
    }

    protected override void OnStart() => Other.SetActive(false);

    protected override void OnDestroy() => _bounce.Stop();

    private void Arrive()
    {
        Node.StopSound(Scraping);
        if (guaiAtr != null)
            waitShowScare();
        else
            StageManager.Current?.PlayNextCmd();
    }
}

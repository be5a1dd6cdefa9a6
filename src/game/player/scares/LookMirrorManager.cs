namespace Lanternfall.Player;

/// <summary>The ghost in the mirror: it rises, blinks and kills.</summary>
public sealed class LookMirrorManager : SceneWide<LookMirrorManager>
{
    private static readonly Color Unseen = new(1, 1, 1, 0);

    public Sprite Ghost = null!;

    /// <summary>Lets the key F call the ghost.</summary>
    public bool isCs;

    public void GhostKill()
    {
        Node.PlaySoundIfIdle("scareAudio9", pitch: 1.5f);
        new Sequence(this)
            .Append(Ghost.ColorTo(Color.White, 1).Linear())
            .Append(Ghost.ColorTo(Unseen, 0.1f).BackAndForth(4))
            .Then(() => GameOverManager.instance.PlayOver(ConstPara.PlayerOver.monster));
    }

    protected override void OnStart() => Ghost.Color = Unseen;

    protected override void OnFrame()
    {
        if (isCs && Input.WasPressed(Key.F))
            GhostKill();
    }
}

namespace Lanternfall.Player;

/// <summary>Plays a puppet of the interface once, and sounds the boss's kill at its event "headdrop".</summary>
public sealed class SarnetUIAnimator : Component
{
    [NotContent] public SkeletonGraphic? skeletonGraphic;
    /// <summary>The graphic's puppet: as its bones, and as the source of clip events.</summary>
    [NotContent] public Skeleton? skeleton, animationState;

    protected override void OnCreate()
    {
        skeletonGraphic = Node.Get<SkeletonGraphic>();
        skeleton = animationState = skeletonGraphic?.Skeleton;
        if (animationState?.Clip is { } clip)
            animationState.Play(clip, loop: false);
    }

    protected override void OnEnable() => animationState?.EventRaised += OnClipEvent;

    protected override void OnDisable() => animationState?.EventRaised -= OnClipEvent;

    private void OnClipEvent(SkeletonTrack track, string name)
    {
        if (name != "headdrop")
            return;
        var source = Node.Need<AudioSource>();
        source.Stop();
        source.Clip = AudioManager.instance.GetSound("bossKill");
        source.Loop = false;
        source.Play();
    }
}

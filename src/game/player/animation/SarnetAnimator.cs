namespace Lanternfall.Player;

/// <summary>The handle by which the story and the monsters play the clips of the puppet on its node.</summary>
public sealed class SarnetAnimator : Component
{
    [NotContent] public Skeleton? skeletonAnimation;
    /// <summary>The same puppet, from the start on: as its bones, and as the source of clip events.</summary>
    [NotContent] public Skeleton? skeleton, animationState;

    // A scene item may ask for a clip before this component has started.
    private Skeleton Puppet => skeletonAnimation ??= Node.Need<Skeleton>();

    public void setAnimation(int trackID, string animName, bool isLoop, float timeScale)
    {
        Puppet.Play(animName, isLoop, trackID);
        Puppet.Speed = timeScale;
    }

    /// <summary>Turns the puppet to face the other way.</summary>
    public void setFlipX() => Puppet.ScaleX = -Puppet.ScaleX;

    public void SarnetInit(Skeleton state)
    {
        animationState?.EventRaised -= OnClipEvent;
        animationState = state;
        state.EventRaised += OnClipEvent;
    }

    protected override void OnCreate() => skeletonAnimation = Node.Get<Skeleton>();

    protected override void OnStart()
    {
        skeleton = skeletonAnimation;
        if (skeleton != null)
            SarnetInit(skeleton);
    }

    protected override void OnEnable()
    {
        if (animationState != null)
            SarnetInit(animationState);
    }

    protected override void OnDisable() => animationState?.EventRaised -= OnClipEvent;

    private void OnClipEvent(SkeletonTrack track, string name)
    {
        if (name != "atk")
            return;
        Log.Info("攻击!");
        Node.Get<Monster>()?.setAtkEff(true);
    }
}

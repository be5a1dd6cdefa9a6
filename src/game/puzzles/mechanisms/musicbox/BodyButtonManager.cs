namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>A phone's button that turns a part of the puppet.</summary>
public sealed class BodyButtonManager : PuppetJoint
{
    public MusicPuppet MusicBox = null!;

    /// <summary>The part that it turns.</summary>
    public Node Bodytransform = null!;

    protected override Node Part => Bodytransform;

    public override void BodyRotate()
    {
        if (!MusicBox.ZoomIn())
            base.BodyRotate();
    }
}

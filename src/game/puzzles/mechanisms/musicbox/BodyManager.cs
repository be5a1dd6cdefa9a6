namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>A part of the puppet, turned by a click on it.</summary>
public sealed class BodyManager : PuppetJoint
{
    protected override Node Part => Node;
}

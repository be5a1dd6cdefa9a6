namespace Lanternfall.Puzzles.Locks;

/// <summary>Shows a tool where it was put: the children of its node are there exactly while the tool counts as used.</summary>
public sealed class ShownOnceUsed : Component
{
    public string tool = "";

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        bool isUsed = Records.HasGame && Records.Player.usedTools.Contains(tool);
        foreach (var child in Node.Children)
            child.SetActive(isUsed);
    }
}

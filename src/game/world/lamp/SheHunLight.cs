namespace Lanternfall.World;

/// <summary>The soul lamp's beam: a hidden point that it rests on can be tapped, or starts by itself.</summary>
public sealed class SheHunLight : Component
{
    /// <summary>The points that only the beam reveals; the room gives it all of its own.</summary>
    public InteractPoint[] igs = [];

    public void checkLightLine()
    {
        var lit = Physics2D.Pick(Node.Position)?.Node;
        if (lit == null)
            HidePoints();
        if (lit?.Tag != Tags.HiddenPoint)
            return;
        lit.Tag = Tags.Point;
        if (lit.Get<InteractPoint>() is { modle.type: InteractiveModle.StartsByItself } point)
            point.StartInteract();
    }

    protected override void OnFrame()
    {
        if (!StageManager.IsPlaying && DataManager.Instance.save?.shehunLightCurentPower > 0)
            checkLightLine();
    }

    protected override void OnDisable() => HidePoints();

    private void HidePoints()
    {
        foreach (var point in igs)
            point.OrNull()?.Node.Tag = Tags.HiddenPoint;
    }
}

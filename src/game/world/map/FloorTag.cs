namespace Lanternfall.World;

/// <summary>The tab that turns the map to one floor.</summary>
public sealed class FloorTag : Component
{
    /// <summary>The floor's number.</summary>
    public string Floor = "";

    public void OnToggleValue(bool ison)
    {
        if (ison)
            MapManager.instance.FloorChange(Floor);
    }

    protected override void OnCreate() => Node.Need<Toggle>().Changed.Add(OnToggleValue);
}

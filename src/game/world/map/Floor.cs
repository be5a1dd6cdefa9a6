namespace Lanternfall.World;

/// <summary>The sheet of one floor of the map.</summary>
public sealed class Floor : Component
{
    /// <summary>The floor's number.</summary>
    public string FCount = "";
}

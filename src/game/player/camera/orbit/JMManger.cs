namespace Lanternfall.Player;

/// <summary>Holds what the orbit camera works on.</summary>
public sealed class JMManger : SceneWide<JMManger>
{
    /// <summary>Its children are viewpoints, named like the parts that lead to them; the first is home.</summary>
    public Node CamerasManager = null!;

    /// <summary>The object that is inspected.</summary>
    public Node LookObject = null!;

    public static JMManger Instance => instance;
}

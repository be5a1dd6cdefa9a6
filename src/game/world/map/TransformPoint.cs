namespace Lanternfall.World;

/// <summary>Marks a place of arrival. It does nothing.</summary>
public sealed class TransformPoint : Component
{
    /// <summary>The name of the area.</summary>
    public string aeraName = "";

    /// <summary>The lamp that stands there.</summary>
    public Node? light;
}

namespace Lanternfall.World;

/// <summary>The node tags that the world acts on.</summary>
public static class Tags
{
    public const string Point = "InteractPoint";

    /// <summary>An interaction point that the soul lamp has yet to reveal.</summary>
    public const string HiddenPoint = "InpCanNotUse";

    public const string PickUp = "costItem";

    /// <summary>The icon over the hero's head.</summary>
    public const string Prompt = "InteractUI";

    /// <summary>A mark that the wooden fish has left on a point.</summary>
    public const string Marker = "ItemIns";
}

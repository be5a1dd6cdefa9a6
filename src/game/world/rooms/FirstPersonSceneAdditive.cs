namespace Lanternfall.World;

/// <summary>Scales a close-up on tablets.</summary>
public sealed class FirstPersonSceneAdditive : Component
{
    private const float SmallestTabletInches = 7;

    /// <summary>The size that the room was drawn for.</summary>
    public float oriWidth = ConstPara.orginX, oriHeight = ConstPara.orginY;

    /// <summary>Their product is the factor.</summary>
    public float addtiveOffset = 1, additiveVaule = 1;

    protected override void OnStart()
    {
        bool isTablet = Screen.Size.Length() / Screen.Dpi >= SmallestTabletInches;
        Log.Info(isTablet ? "平板" : "手机");
        if (!isTablet)
            return;
        additiveVaule *= addtiveOffset;
        Node.LocalScale = (Node.LocalScale.XY() * additiveVaule).WithZ(1);
    }
}

namespace Lanternfall.Battle;

/// <summary>The panel on which a talisman is drawn.</summary>
public sealed partial class DrawSymbolManager : Component
{
    public void DrawSymbolInit() { }
}

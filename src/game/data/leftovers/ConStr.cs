namespace Lanternfall.Data;

/// <summary>The asset names of the resource library's demonstration.</summary>
public static class ConStr
{
    public const string LOADINGPANEL = "LoadingPanel", MENUPANEL = "MenuPanel", HOTFIX = "HotFixPanel";
    public const string EMPTYSCENE = "Empty", MENUSCENE = "Menu";
    public const string ATTACK = "Attack";
    public const string MENUSOUND = "MenuSound";
}

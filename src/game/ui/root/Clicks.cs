namespace Lanternfall.Ui;

/// <summary>The two clicks of the interface.</summary>
public static class Clicks
{
    /// <summary>Something opens or steps on.</summary>
    public static void PlayOpenClick(this Node? node) => node.PlaySound("click_addtive");

    /// <summary>Something closes. Play it on a node that stays shown.</summary>
    public static void PlayCloseClick(this Node? node) => node.PlaySound("click_passive");
}

namespace Lanternfall.Ui;

/// <summary>What a phone's button costs: "index" counts the free credits, and without any "tv" announces an advert.</summary>
public static class CreditBadge
{
    public static void Refresh(Node badge)
    {
        if (!App.IsPhone && !App.IsWindows)
            return;
        int credits = App.IsPhone ? Records.Save.freeAdTimes : 0;
        badge.Child("tv").SetActive(App.IsPhone && credits <= 0);
        var count = badge.Child("index");
        count.SetActive(credits > 0);
        count.Need<Text>().Content = "X" + Packed.Text(credits);
    }
}

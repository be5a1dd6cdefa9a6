namespace Lanternfall.Ui;

/// <summary>Tells the reward broker whenever the page book beside it shows other pages.</summary>
public sealed class NotePageHints : Component
{
    protected override void OnStart() => Node.Need<PageBook>().Turned.Add(Refresh);

    protected override void OnEnable() => Refresh();

    private static void Refresh()
    {
        AdvertisingManager.Current?.HidePageButtons();
        AdvertisingManager.Current?.BookWarning();
    }
}

namespace Lanternfall.Ui;

/// <summary>A button that opens an address in the browser; an empty address does nothing.</summary>
public abstract class LinkButton(string setting) : Component
{
    /// <summary>The address; left empty, it comes from the settings.</summary>
    public string URL = "";

    protected override void OnStart() => Node.Need<Button>().Click.Add(ButDown);

    public void ButDown() => App.OpenUrl(URL == "" ? App.Settings[setting] : URL);
}

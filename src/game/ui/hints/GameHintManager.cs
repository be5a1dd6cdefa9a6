namespace Lanternfall.Ui;

/// <summary>The panel with a small game's hint; a click anywhere closes it.</summary>
public sealed class GameHintManager : Component
{
    public Text TextValue = null!;

    protected override void OnStart() => Node.Need<Button>().Click.Add(ButDown);

    protected override void OnDisable() => TextValue.Content = "";

    public void ButDown() => Node.SetActive(false);
}

namespace Lanternfall.Ui;

/// <summary>What the advertising service has of the phone: its root layout, its interface thread and its short notices.</summary>
public sealed class AdContext
{
    public List<AdView> RootLayout { get; } = [];

    public static void RunOnUiThread(Action task) => AndroidActivity.Current?.RunOnUiThread(task);

    public static void Notice(string text) => Canvas_Main.Current?.OpenHintLine(text, "");
}

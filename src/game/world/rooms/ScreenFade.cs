namespace Lanternfall.World;

/// <summary>The fade to black behind which the view changes.</summary>
public static class ScreenFade
{
    public static void In() => Canvas_Main.Current?.fadeCanvasAtr?.Trigger("In");

    public static void Out() => Canvas_Main.Current?.fadeCanvasAtr?.Trigger("Out");

    /// <summary>Fades to black, makes the change unless the game has been left by then, and always fades back.</summary>
    public static void Behind(Action change)
    {
        var game = DataManager.Instance.save;
        In();
        MainManager.instance.After(ConstPara.instance.FadeTime, () =>
        {
            if (DataManager.Instance.save == game)
                Log.Guard(change);
            Out();
        });
    }
}

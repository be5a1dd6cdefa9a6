namespace Lanternfall.Platform;

/// <summary>The local stand-in for the activity that an Android phone runs the game in.</summary>
public sealed class AndroidActivity
{
    private static AndroidActivity? _current;

    static AndroidActivity() => Engine.Stopped += () => _current = null;

    /// <summary>Null on every other platform.</summary>
    public static AndroidActivity? Current => App.Platform == RunningPlatform.Android ? _current ??= new() : null;

    /// <summary>Of the game's own window, 0 to 1. Touch it only from <see cref="RunOnUiThread"/>.</summary>
    public float ScreenBrightness { get; set; } = 1;

    /// <summary>Runs the task later, as a phone does; here that is before the next frame.</summary>
    public void RunOnUiThread(Action task) => Engine.Post(task);
}

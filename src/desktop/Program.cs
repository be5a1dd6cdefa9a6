/*
 * Starts the engine, begins reading ahead before window and sound open, then boots and loops;
 * exits with 0, or 1 for the expected failures.
 */
using Lanternfall;
using Lanternfall.Desktop;

Log.Written += entry =>
{
    if (entry.IsFault)
        Console.Error.WriteLine(entry);
};

try
{
    var host = new DesktopHost();
    Engine.Start(host);
    var reading = GameApp.ReadAhead();
    using var window = new GameWindow(vsync: true);
    using var sound = SoundOutput.Open();
    try
    {
        reading.GetAwaiter().GetResult();
        GameApp.Boot();
        GameLoop.Run(host, window);
    }
    finally
    {
        // Runs before sound and then window are disposed.
        Engine.Stop();
    }

    return 0;
}
catch (Exception e) when (e is StartupException or ContentException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"Lanternfall cannot run: {e.Message}");
    return 1;
}

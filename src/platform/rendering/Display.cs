namespace Lanternfall.Platform;

/// <summary>Settings of the finished frame as a whole.</summary>
public static class Display
{
    static Display() => Engine.Stopped += () => Brightness = 1;

    /// <summary>1 shows the frame as drawn and 0 is black; the interface is dimmed too.</summary>
    public static float Brightness { get; set; } = 1;
}

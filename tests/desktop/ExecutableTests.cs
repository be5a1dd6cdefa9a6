using System.Diagnostics;
using Lanternfall.Tools.Templates;

namespace Lanternfall.Tests.Desktop;

/// <summary>Runs the real executable from an installation of its own: a button and a lamp, or the whole game.</summary>
public sealed class ExecutableTests : IDisposable
{
    private const string Game = """
        { "children": [
          { "at": [0, 0, -12.47], "Camera": { "background": "#0000ff" } },
          { "name": "Lamp", "active": false, "at": [0, 4], "Sprite": { "size": 3, "color": "#00ff00" } },
          { "name": "SecondLamp", "active": false, "at": [-6, 4], "Sprite": { "size": 3, "color": "#ff0000" } },
          { "Canvas": {}, "children": [
            { "at": [-1100, 600], "UiRect": { "size": 80 }, "Image": {}, "Button": { "click": "Lamp:SetActive(true)" } },
            { "at": [-1100, 300], "UiRect": { "size": 80 }, "Image": {}, "Button": { "click": "Upper:SetActive(true)" } },
            { "name": "Upper", "active": false, "at": [-1100, 300], "UiRect": { "size": 80 }, "Image": {},
              "Button": { "click": "SecondLamp:SetActive(true)" } } ] } ] }
        """;

    private const int Blue = 0x0000ff;
    private const int Green = 0x00ff00;
    private const int Red = 0xff0000;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

    private readonly string _root = Directory.CreateTempSubdirectory("lanternfall-").FullName;
    private readonly Process _server;
    private readonly string _display;
    private Process? _game;

    public ExecutableTests()
    {
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory))
            File.Copy(file, Path.Combine(_root, Path.GetFileName(file)));
        File.Copy(Installation.SettingsFile, Path.Combine(_root, "settings.json"));
        Directory.CreateDirectory(Path.Combine(_root, "build", "content"));
        using (var bundle = File.Create(Path.Combine(_root, "build", "content", Assets.CommonBundle)))
            BundleFile.Write(bundle, [TemplateImporter.Entry("Main", new Dictionary<string, string> { ["Main"] = Game })]);
        _server = VirtualDisplay.Start(out _display, $"-fbdir {_root}");
    }

    [Fact]
    public void AClickShorterThanAFramePressesAButtonInALetterboxedWindow()
    {
        // A square window: the picture is 960 by 540, with 210 black rows above it.
        StartInWindow(960, 960);
        WaitForPixel(20, 400, Blue);
        WaitForPixel(480, 200, 0);
        WaitForPixel(480, 330, Blue);
        Xdotool("mousemove 67 255 mousedown 1 mouseup 1");

        WaitForPixel(480, 330, Green);
    }

    [Fact]
    public void TwoClicksWithinOneFrameAreTwoPresses()
    {
        StartInWindow(960, 540);
        WaitForPixel(255, 120, Blue);

        // The first shows the button that the second one presses, which lights the red lamp.
        Xdotool("mousemove 67 157 sleep 0.2");
        WhileTheGameIsHeld("click --repeat 2 --delay 20 1");

        WaitForPixel(255, 120, Red);
    }

    [Fact]
    public void OneClickWithinOneFrameIsOnePress()
    {
        StartInWindow(960, 540);
        WaitForPixel(255, 120, Blue);

        // Pressed twice, the button would show the one above it and that would light the red lamp. The green lamp, lit by a click
        // made once the held frame is over, shows that the frame has been taken.
        WhileTheGameIsHeld("mousemove 67 157 click 1");
        Xdotool("sleep 0.5 mousemove 67 45 click 1");

        WaitForPixel(480, 120, Green);
        Assert.Equal(Blue, PixelAt(255, 120));
    }

    [Fact]
    public void TwoClicksWithinOneFrameLandWhereEachWasMade()
    {
        StartInWindow(960, 540);
        WaitForPixel(255, 120, Blue);

        // The first lights the green lamp; the second shows the button that a later click presses to light the red one.
        WhileTheGameIsHeld("mousemove 67 45 click 1 mousemove 67 157 click 1");
        WaitForPixel(480, 120, Green);
        Xdotool("click 1");

        WaitForPixel(255, 120, Red);
    }

    [Fact]
    public void TheMouseLeadsFromTheMenuToTheFirstTalk()
    {
        foreach (var bundle in Directory.EnumerateFiles(Installation.DataFolder))
            File.Copy(bundle, Path.Combine(_root, "build", "content", Path.GetFileName(bundle)), overwrite: true);
        _game = Start("dotnet", "Lanternfall.dll", _display);
        Xdotool("search --sync --name Lanternfall windowmove 0 0 windowsize 960 540");

        // The first start loads every bundle, which a busy machine takes its time over.
        WaitFor("the menu's moon", () => ColorAt(438, 55) is ( > 160, > 160, > 140), rounds: 2);
        WaitFor("the difficulty's red button", () =>
        {
            Xdotool("mousemove 195 256 click 1 sleep 0.5");
            return IsRed(525, 428);
        });
        Xdotool("mousemove 573 428 click 1");

        // The poem and the bus play in real time.
        bool IsLetter(int x) => ColorAt(x, 444) is ( > 150, > 150, > 130);
        bool IsTalking() => ColorAt(300, 500) is ( < 32, _, > 27) && Enumerable.Range(230, 250).Count(IsLetter) > 15;
        WaitFor("Tang's scarf over the driver's words", () => IsRed(700, 263) && IsTalking(), rounds: 4);
    }

    [Theory]
    [InlineData(null, "display")]
    [InlineData("settings.json", "settings.json")]
    [InlineData("build/content/common", "damaged")]
    public void WhatKeepsTheGameFromStartingIsToldInOneLine(string? spoiledFile, string cause)
    {
        if (spoiledFile != null)
            File.WriteAllText(Path.Combine(_root, spoiledFile), "{ spoiled");

        _game = Start("dotnet", "Lanternfall.dll", spoiledFile == null ? "" : _display);

        Assert.True(_game.WaitForExit(Patience));
        Assert.Equal(1, _game.ExitCode);

        // The system's sound library has its own say on a machine without a device.
        var lines = _game.StandardError.ReadToEnd().Trim().Split('\n').Where(line => !line.StartsWith("ALSA"));
        Assert.Contains(cause, Assert.Single(lines));
    }

    public void Dispose()
    {
        _game?.Kill();
        _game?.WaitForExit();
        VirtualDisplay.Stop(_server);
        _server.WaitForExit();
        Directory.Delete(_root, recursive: true);
    }

    private Process Start(string program, string arguments, string display) =>
        Process.Start(new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = _root,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["XDG_DATA_HOME"] = Path.Combine(_root, "home") },
        })!;

    /// <summary>Starts the game with the button and the lamps, and gives its window this size at the screen's corner.</summary>
    private void StartInWindow(int width, int height)
    {
        _game = Start("dotnet", "Lanternfall.dll", _display);
        WaitForPixel(800, 500, Blue);
        Xdotool($"search --name Lanternfall windowmove 0 0 windowsize {width} {height}");
    }

    /// <summary>Holds the game still, as a slow frame would, while these clicks are made, so that all wait for the same frame.</summary>
    private void WhileTheGameIsHeld(string clicks)
    {
        Signal("STOP");
        Xdotool(clicks);
        Signal("CONT");
    }

    private void Signal(string name)
    {
        using var kill = Start("kill", $"-{name} {_game!.Id}", _display);
        Assert.True(kill.WaitForExit(Patience) && kill.ExitCode == 0, $"kill -{name} failed");
    }

    private void Xdotool(string commands)
    {
        using var tool = Start("xdotool", commands, _display);
        Assert.True(tool.WaitForExit(Patience) && tool.ExitCode == 0, $"xdotool {commands} failed");
    }

    private void WaitForPixel(int x, int y, int color) =>
        Assert.True(SpinWait.SpinUntil(() => PixelAt(x, y) == color, Patience), $"({x}, {y}) stays {PixelAt(x, y):x6}");

    private static void WaitFor(string sight, Func<bool> isSeen, int rounds = 1) =>
        Assert.True(SpinWait.SpinUntil(isSeen, Patience * rounds), $"{sight} never shows");

    private bool IsRed(int x, int y) => ColorAt(x, y) is ( > 70 and var red, var green, _) && red > 2 * green;

    private (int Red, int Green, int Blue) ColorAt(int x, int y)
    {
        int pixel = PixelAt(x, y);
        return (pixel >> 16, (pixel >> 8) & 0xff, pixel & 0xff);
    }

    /// <summary>The server's screen is a file that ends with its pixels, four bytes each.</summary>
    private int PixelAt(int x, int y)
    {
        using var screen = new BinaryReader(File.OpenRead(Path.Combine(_root, "Xvfb_screen0")));
        screen.BaseStream.Seek(((y - VirtualDisplay.Height) * VirtualDisplay.Width + x) * 4, SeekOrigin.End);
        return screen.ReadInt32() & 0xffffff;
    }
}

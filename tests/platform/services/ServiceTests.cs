/*
 * Exercises preferences, settings, logging and web requests, above all where they fail.
 * Preferences and settings work on real files in the test's Folder, and Restart stands for closing
 * and reopening the game. Requests run against a listener on the local machine, while the test
 * keeps stepping frames until the request reports that it is done.
 */
namespace Lanternfall.Tests.Services;

public sealed class ServiceTests : EngineTest
{
    [Fact]
    public void PreferencesSurviveARestartAndADamagedFileStartsAfresh()
    {
        Preferences.SetFloat("volume", 0.25f);
        Restart(RunningPlatform.Windows);
        Assert.Equal(0.25f, Preferences.GetFloat("volume"));

        File.WriteAllText(Path.Combine(Folder, "preferences.json"), "{ \"vol");
        Restart(RunningPlatform.Windows);
        // The fallback differs from the stored 0.25, so the damaged file cannot have supplied it.
        Assert.Equal(0.8f, Preferences.GetFloat("volume", 0.8f));
    }

    [Fact]
    public void PreferencesThatCannotBeWrittenAreTriedAgainAndToldOfOnce()
    {
        // A directory of the same name makes writing the file fail until it is deleted.
        var blocked = Directory.CreateDirectory(Path.Combine(Folder, "preferences.json"));
        Preferences.SetInt("isHint", 1);
        // At 60 frames a second this is 2.5 seconds, in which the failure may be reported only
        // once.
        Step(150);
        Assert.Single(TakeFaults(), fault => fault.Contains("preferences could not be written"));

        blocked.Delete();
        StepSeconds(1);
        Assert.True(File.Exists(blocked.FullName));
        Restart(RunningPlatform.Windows);
        Assert.Equal(1, Preferences.GetInt("isHint"));
    }

    /// <summary>
    /// In turn: cut-off JSON, valid JSON that is not an object, a value of the wrong type, and an
    /// unknown platform.
    /// </summary>
    [Theory]
    [InlineData("{ \"platform\": ", "cannot be read")]
    [InlineData("[]", "cannot be read")]
    [InlineData("{ \"Key\": 5 }", "\"Key\" must be a text")]
    [InlineData("{ \"platform\": \"Toaster\" }", "Toaster")]
    public void MalformedSettingsNameTheCause(string json, string expected)
    {
        var file = Path.Combine(Folder, "settings.json");
        File.WriteAllText(file, json);
        Assert.Contains(expected, Assert.Throws<StartupException>(() => Settings.Load(file)).Message);
    }

    [Fact]
    public void AFailingLogListenerNeitherStopsTheFrameNorSilencesTheOthers()
    {
        var frames = 0;
        var node = new Node("Faulty");
        node.Add<Faulty>().Frame = () => frames++;
        var heardAfter = 0;
        Action<LogEntry> broken = _ => throw new IOException("The disk is full.");
        Action<LogEntry> after = _ => heardAfter++;
        // The broken listener is added first, as a plain event call would stop at its exception
        // and never reach the second.
        Log.Written += broken;
        Log.Written += after;
        try
        {
            Step(3);
        }
        finally
        {
            // Written outlives this test, so listeners left on it would hear later tests.
            Log.Written -= broken;
            Log.Written -= after;
        }

        Assert.Equal((3, 3), (frames, heardAfter));
        Assert.Equal(3, TakeFaults().Count(message => message.Contains("Faulty")));
    }

    [Fact]
    public void ARequestWithoutAHostHasFailedAtOnce() =>
        Assert.True(Http.Get("/Config/WhiteListConfig.json") is { IsDone: true, Error: not null });

    /// <summary>
    /// Zero and infinity both mean no limit.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(float.PositiveInfinity)]
    public void ARequestWithoutATimeOutWaitsForTheAnswerWithItsHeaders(float timeoutSeconds)
    {
        // Port 0 lets the system choose a free port, which LocalEndpoint then supplies for the
        // address.
        using var listener = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        _ = Task.Run(async () =>
        {
            using var client = await listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            _ = await stream.ReadAsync(new byte[4096]);
            // The wait makes a limit of zero, if taken literally, run out before the answer.
            await Task.Delay(300);
            await stream.WriteAsync("HTTP/1.1 200 OK\r\nDate: Fri, 05 Mar 2027 21:00:00 GMT\r\nContent-Length: 2\r\n\r\n{}"u8.ToArray());
        });

        var request = Http.Get($"http://{listener.LocalEndpoint}/", timeoutSeconds);
        StepUntil(() => request.IsDone);
        Assert.Equal((null, "{}", 1f), (request.Error, request.Text, request.Progress));
        // Header names are matched regardless of case.
        Assert.Equal("Fri, 05 Mar 2027 21:00:00 GMT", request.Header("DATE"));
    }

    [Fact]
    public void AServerThatNeverAnswersTimesOut()
    {
        // Nothing accepts the connection, but the system still completes it, so the request waits
        // for an answer that never comes.
        using var listener = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        var request = Http.Get($"http://{listener.LocalEndpoint}/", timeoutSeconds: 0.2f);
        StepUntil(() => request.IsDone);
        Assert.Contains("timed out", request.Error);
    }

    private sealed class Faulty : Component
    {
        public Action Frame = () => { };

        protected override void OnFrame()
        {
            // Thrown after Frame has run, so the count includes the failing frames.
            Frame();
            throw new InvalidOperationException("A fault of the game.");
        }
    }
}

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
        Assert.Equal(0.8f, Preferences.GetFloat("volume", 0.8f));
    }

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
    public void ARequestWithoutAHostHasFailedAtOnce() =>
        Assert.True(Http.Get("/Config/WhiteListConfig.json") is { IsDone: true, Error: not null });

    [Fact]
    public void AServerThatNeverAnswersTimesOut()
    {
        using var listener = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        var request = Http.Get($"http://{listener.LocalEndpoint}/", timeoutSeconds: 0.2f);
        StepUntil(() => request.IsDone);
        Assert.Contains("timed out", request.Error);
    }
}

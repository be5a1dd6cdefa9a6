namespace Lanternfall.Ui;

/// <summary>Stands in for the analytics service: it remembers what it is told and sends nothing anywhere.</summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    public bool HasBackgroundSessions { get; private set; }

    /// <summary>Null until the service is started.</summary>
    public string? Channel { get; private set; }

    public List<(string Name, string Key, string Value)> Events { get; } = [];

    public void EnableBackgroundSessions() => HasBackgroundSessions = true;

    public void Init(string key, string channel, string custom) => Channel = channel;

    public void Report(string name, string key, string value) => Events.Add((name, key, value));
}

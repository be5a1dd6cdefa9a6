namespace Lanternfall.Ui;

/// <summary>A phone's analytics service.</summary>
public interface IAnalyticsService
{
    void EnableBackgroundSessions();

    void Init(string key, string channel, string custom);

    /// <summary>Reports an event with one parameter.</summary>
    void Report(string name, string key, string value);
}

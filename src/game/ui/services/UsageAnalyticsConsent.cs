namespace Lanternfall.Ui;

/// <summary>Holds back the platform's own usage statistics until the gate starts the services.</summary>
public sealed class UsageAnalyticsConsent : SceneWide<UsageAnalyticsConsent>
{
    /// <summary>Stands in for the platform's switch; nothing is ever collected.</summary>
    public static bool IsCollecting { get; private set; }

    /// <summary>Runs when the app loads.</summary>
    public static void InitStepOne()
    {
        IsCollecting = false;
        Log.Info("The start of the usage analytics is deferred.");
    }

    public void ResumeUsageAnalytics() => IsCollecting = true;
}

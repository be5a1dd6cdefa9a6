namespace Lanternfall;

/// <summary>Where a host hands over to the game.</summary>
public static class GameApp
{
    /// <summary>The template of the one long-lived scene, with the managers and the interface.</summary>
    private const string MainScene = "Main";

    /// <summary>Lets content name the components of the game and of the resource library.</summary>
    public static void RegisterTypes()
    {
        ContentTypes.Register(typeof(GameApp).Assembly);
        ContentTypes.Register(typeof(Resource.OfflineData).Assembly);
    }

    /// <summary>Reads the main scene while the host opens its window. Nothing else may use the engine.</summary>
    public static Task ReadAhead() => Task.Run(() =>
    {
        RegisterTypes();
        _ = Assets.Load<Template>(MainScene).Model;
    });

    /// <summary>Builds the main scene in a started engine.</summary>
    /// <exception cref="StartupException">The settings or the built content are unusable.</exception>
    public static void Boot()
    {
        RegisterTypes();
        DataManager.Instance.CheckCipherSettings();
        UsageAnalyticsConsent.InitStepOne();
        Scene.Instantiate(Assets.Load<Template>(MainScene), setUp: root => root.Name = MainScene);
    }
}

namespace Lanternfall.Data;

/// <summary>The short way to the records of the game in progress, for code that runs only while there is one.</summary>
public static class Records
{
    public static bool HasGame => DataManager.Instance.save != null;

    public static SaveModle Save => DataManager.Instance.save ?? throw NoGame();

    public static PlayerModle Player => DataManager.Instance.player ?? throw NoGame();

    private static InvalidOperationException NoGame() => new("No game is in progress.");
}

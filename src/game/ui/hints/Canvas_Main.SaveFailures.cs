namespace Lanternfall.Ui;

// A save that cannot be written is told to the player; the slot keeps what it held before.
public sealed partial class Canvas_Main
{
    private const int UnsavedText = 120035;

    /// <summary>Writes the game; a failure of the disk is said on screen and gives false.</summary>
    public static bool TrySave(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The game could not be saved: {failure.Message}");
            Current?.OpenHintLine(Texts.Get(UnsavedText), "");
            return false;
        }
    }
}

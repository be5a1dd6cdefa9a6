namespace Lanternfall.Data;

/// <summary>Quits the game on Escape.</summary>
public sealed class QuitScript : Component
{
    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            App.Quit();
    }
}

namespace Lanternfall.Ui;

/// <summary>The intro before the start menu.</summary>
public sealed class LoginStart : Component
{
    /// <summary>The menu that follows.</summary>
    public Node StartGame = null!;

    /// <summary>Called by the intro's last event, or by a click that skips it.</summary>
    public void LoginEnd()
    {
        StartGame.SetActive(true);
        StartGame.Need<Animator>().Trigger("new");
        Node.SetActive(false);
    }
}

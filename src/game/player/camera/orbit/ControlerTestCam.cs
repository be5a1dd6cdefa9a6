namespace Lanternfall.Player;

/// <summary>Switches between two trial set-ups with F1 and F2, and to full screen and back with F12.</summary>
public sealed class ControlerTestCam : Component
{
    /// <summary>Has the triggers "move0" and "move1".</summary>
    public Animator animator = null!;

    /// <summary>The two set-ups.</summary>
    public Node scene0 = null!, scene1 = null!;

    public bool fullScreenMode = true;

    /// <summary>The key step.</summary>
    public void InputTest()
    {
        if (Input.WasPressed(Key.F1))
            Show(0);
        else if (Input.WasPressed(Key.F2))
            Show(1);
        else if (Input.WasPressed(Key.F12))
            Screen.SetResolution(Screen.Width, Screen.Height, fullScreenMode = !fullScreenMode);
    }

    protected override void OnFrame() => InputTest();

    private void Show(int setUp)
    {
        animator.Trigger($"move{setUp}");
        scene0.SetActive(setUp == 0);
        scene1.SetActive(setUp == 1);
    }
}

namespace Lanternfall.Player;

/// <summary>Gives the button or toggle on its node a click.</summary>
public sealed class UIAudio : Component
{
    public enum UIType { button, tooggle }

    /// <summary>Supplies only the name; the service picks the variant.</summary>
    public AudioClip? clip;

    /// <summary>The kind of control to listen to.</summary>
    public UIType type;

    public void OnClick()
    {
        if (clip != null)
            Camera.Main?.Node.PlaySound(clip.Name);
    }

    public void OnValueChange(bool value)
    {
        if (value)
            OnClick();
    }

    protected override void OnCreate()
    {
        if (type == UIType.tooggle)
            Node.Need<Toggle>().Changed.Add(OnValueChange);
        else
            Node.Need<Button>().Click.Add(OnClick);
    }
}

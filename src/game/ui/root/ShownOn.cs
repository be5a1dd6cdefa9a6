namespace Lanternfall.Ui;

/// <summary>Keeps its node for the phones or for the desktop, and hides it on the other.</summary>
public sealed class ShownOn : Component
{
    public bool phones;

    protected override void OnEnable() => Node.SetActive(App.IsPhone == phones);
}

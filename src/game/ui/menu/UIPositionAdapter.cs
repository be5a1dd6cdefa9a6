namespace Lanternfall.Ui;

/// <summary>Gives a widget another place on an iPhone, clear of its notch.</summary>
public sealed class UIPositionAdapter : Component
{
    /// <summary>Anchored positions.</summary>
    public Vector2 otherPos, iphonePos;

    protected override void OnEnable() => positionAdapter();

    public void positionAdapter() =>
        Node.UiRect.AnchoredPosition = App.Platform == RunningPlatform.iPhone ? iphonePos : otherPos;
}

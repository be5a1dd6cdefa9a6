namespace Lanternfall.Ui;

/// <summary>
/// A line or a button at the foot of the screen that is not drawn while a talk box is shown over it, so the two never show
/// through each other.
/// </summary>
public sealed class GivesWayToTalk : Component
{
    private Graphic[] _parts = [];

    protected override void OnStart() => _parts = [.. Node.GetAllInChildren<Graphic>()];

    protected override void OnLateFrame()
    {
        var shown = Canvas_Main.Current is not { talkingPanle.ActiveSelf: true };
        foreach (var part in _parts)
            part.Enabled = shown;
    }
}

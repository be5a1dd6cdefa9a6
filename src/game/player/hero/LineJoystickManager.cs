/*
 * Turns a pointer's place on the stick into an aim for the hand light. A press starts aiming, each
 * drag passes the deflection to PlayerManager, and the release centres the knob and ends aiming;
 * press and drag share Pull, which also moves the knob.
 */
namespace Lanternfall.Player;

/// <summary>The on-screen stick that aims the hand light.</summary>
public sealed class LineJoystickManager : Component, IPointerPress, IPointerDrag
{
    /// <summary>The base, seen only while it is held, and the knob inside it.</summary>
    public Node bound = null!, center = null!;

    /// <summary>Half the base's width.</summary>
    public float radius;

    /// <summary>
    /// The deflection is not passed on here, so a press alone begins aiming without a direction
    /// until the first drag.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        Pull(pointer);
        PlayerManager.Instance?.JoyStickTouchID = pointer.Id;
        PlayerManager.Instance?.DownPlayerChange();
        ShowHeld(true);
    }

    public void OnDrag(PointerEvent pointer)
    {
        Vector2 dir = Pull(pointer).dir;
        PlayerManager.Instance?.MouseChangeHandMove(dir.X, dir.Y);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        center.LocalPosition = Vector3.Zero;
        PlayerManager.Instance?.UpPlayerChange();
        ShowHeld(false);
    }

    /// <summary>
    /// With a base 200 wide, an offset of (90, 120) is 150 long and is cut to 100, giving dir (0.6,
    /// 0.8) and the knob at (60, 80). The width is read at each pull, so a resized base counts at
    /// once.
    /// </summary>
    private JoyStickData Pull(PointerEvent pointer)
    {
        Vector2 offset = Widgets.ToLocal(bound, pointer.Position);
        radius = Widgets.AreaOf(bound).Width / 2;
        float pull = MathF.Min(offset.Length(), radius);
        var data = new JoyStickData(offset.Normalized() * pull / radius, pull);
        center.LocalPosition = data.GetPos().WithZ();
        return data;
    }

    private void ShowHeld(bool isHeld)
    {
        bound.Need<Image>().Color = Color.White.WithAlpha(isHeld ? 1 : 0);
        if (!Lessons.IsRunning(ConstPara.teachContent.line))
            return;
        TutorialsManager.instance.isDownLineJoystick = isHeld;
        TutorialsManager.instance.TutorialsStart(ConstPara.teachContent.line);
    }
}

namespace Lanternfall.Player;

/// <summary>Moves the soul lamp of a first-person room: after the mouse on Windows, by a floating stick on phones.</summary>
public sealed class TouchJoystick : Component
{
    /// <summary>The share of the lamp's range within which a point counts as on it.</summary>
    private const float LampReach = 0.8f;

    /// <summary>How far from the room's middle the stick takes the lamp, in whole units.</summary>
    private const int FurthestX = Screen.Width / 150, FurthestY = Screen.Height / 150;

    /// <summary>The soul lamp, with a light.</summary>
    public Node ControlObject = null!;

    /// <summary>The floating stick and its knob.</summary>
    public Node? Joystick, target;

    public UiRect? thumb;

    /// <summary>Half the stick's width.</summary>
    public float radius;

    /// <summary>The last deflection, -1 to 1.</summary>
    public Vector2 position;

    /// <summary>The lamp's next local place.</summary>
    public float ControlMoveX, ControlMoveY;

    private static MainManager World => MainManager.instance;

    /// <summary>Lights the lamp or puts it out, as the oil allows.</summary>
    public void OpenLight(params object[] args)
    {
        StageManager.Current?.endStage -= OpenLight;
        if (Records.Save.shehunLightCurentPower <= 0)
            Switch(isOn: false);
        else if (World.sheHunLightIsOn)
            ControlObject.Need<Animator>().Trigger("Light");
        else
            Switch(isOn: true);
    }

    /// <summary>Whether a world point lies on the lamp.</summary>
    public bool IsonsheHun(float x, float y, float z)
    {
        float reach = LampReach * ControlObject.GetInChildren<Light>(includeInactive: true)!.Range;
        return MathF.Abs(ControlObject.Position.X - x) <= reach && MathF.Abs(ControlObject.Position.Y - y) <= reach;
    }

    protected override void OnEnable()
    {
        if (ControlObject.Get<Animator>() == null)
            ControlObject.Add<Animator>(animator => animator.Controller = World.sheHunLight);
        World.ControlObject = ControlObject;
        if (App.IsPhone && !Joystick.Exists())
            MakeStick();
        if (StageManager.Current is { stage: not null } stages)
            stages.endStage += OpenLight;
        else
            OpenLight();
    }

    protected override void OnDisable() => StageManager.Current?.endStage -= OpenLight;

    protected override void OnDestroy()
    {
        if (MainManager.Current != null && Node.GetInParents<FirstPersonScene>() is not { isExtend: true })
            Switch(isOn: false);
    }

    protected override void OnFrame()
    {
        if (StageManager.IsPlaying || Camera.Main is not { } camera)
            return;
        Vector3 pointer = camera.ScreenToPlane(Input.MousePosition);
        if (App.IsWindows)
            ControlObject.Position = pointer with { Z = ControlObject.Position.Z };
        else if (Joystick is { } stick)
            WorkStick(stick, pointer);
    }

    private void Switch(bool isOn)
    {
        World.sheHunLightIsOn = isOn;
        if (!ControlObject.IsActive)
            return;
        ControlObject.Need<Animator>().Trigger(isOn ? "Open" : "Off");
        ControlObject.PlaySoundIfIdle(isOn ? "shLightUp" : "shLightOff");
    }

    private void MakeStick()
    {
        Joystick = Scene.Instantiate(World.Joystick!, (Node.GetInParents<SceneObj>()?.Node ?? Node).Child("HUD"));
        target = Joystick.Child("rockerShaft");
        thumb = target.UiRect;
        radius = Widgets.AreaOf(Joystick).Width / 2;
        Joystick.SetActive(false);
    }

    private void WorkStick(Node stick, Vector3 pointer)
    {
        if (!Input.MouseHeld)
        {
            position = Vector2.Zero;
            stick.SetActive(false);
            return;
        }
        if (Pointers.IsOverWidget(Input.MousePosition) || IsonsheHun(pointer.X, pointer.Y, pointer.Z))
            return;
        if (Input.MousePressed)
        {
            stick.SetActive(true);
            stick.LocalPosition = (Input.MousePosition - Screen.Center).WithZ();
        }
        if (!stick.ActiveSelf)
            return;
        Vector2 offset = Widgets.ToLocal(stick, Input.MousePosition);
        position = offset.Normalized() * MathF.Min(offset.Length() / radius, 1);
        target!.LocalPosition = (position * radius).WithZ();
        Vector2 next = ControlObject.LocalPosition.XY() + position * ConstPara.instance.JoystickMoveSpeed;
        (ControlMoveX, ControlMoveY) = (Math.Clamp(next.X, -FurthestX, FurthestX), Math.Clamp(next.Y, -FurthestY, FurthestY));
        ControlObject.LocalPosition = ControlObject.LocalPosition with { X = ControlMoveX, Y = ControlMoveY };
    }
}

namespace Lanternfall.World;

// The soul lamp's oil, and what happens when it runs out.
public sealed partial class MainManager
{
    /// <summary>The room with the oil jar, where the lamp burns for nothing.</summary>
    private const string OilRoom = "Scene_2_27";

    /// <summary>List 0 tells that the lamp has died, list 1 that the hero has survived it.</summary>
    private const string LampOutRow = "287";

    private const int GhostFlashes = 5;

    /// <summary>The stick that moves the lamp on phones.</summary>
    public Template? Joystick;

    /// <summary>The lamp's states: "Open", "Light", "Warning" and "Off".</summary>
    public AnimatorController? sheHunLight;

    [NotContent]
    public bool sheHunLightIsOn;

    /// <summary>Seconds of oil; a mirror of the save record that announces its changes.</summary>
    [NotContent]
    public BaseAttribute<int> sheHunLightTime = new(0);

    /// <summary>The lamp of the current room.</summary>
    [NotContent]
    public Node? ControlObject { get => field.OrNull(); set; }

    public bool donotDiscardSHLight() => StageManager.IsPlaying || SceneName == OilRoom;

    public void sheHunLightTimeChange(int value)
    {
        var lamp = ControlObject?.Get<Animator>();
        if (value == ConstPara.instance.sheHunLightWarningTime)
        {
            Log.Info("油不多了");
            lamp?.Trigger("Warning");
        }
        if (value > 0)
            return;

        sheHunLightIsOn = false;
        lamp?.Trigger("Off");
        ControlObject.PlaySoundIfIdle("shLightOff");
        updateSheHunDengSceneShow(true);
        Log.Info("没油了");
    }

    /// <summary>Takes the points away when the oil runs out, and brings them back when the ghost has been survived.</summary>
    public void updateSheHunDengSceneShow(bool isPowerEmpty)
    {
        if (isPowerEmpty)
            extendScenes.ForEach(overlay => overlay.Get<FirstPersonScene>()?.desSelf());
        foreach (var point in Platform.Scene.FindAll<InteractPoint>(includeInactive: true))
            point.Node.SetActive(!isPowerEmpty);

        var player = Records.Player;
        if (isPowerEmpty && player.HasFinished(LampOutRow, "0"))
            GhostFlashManager.Current?.FlashStart(GhostFlashes);
        else if (isPowerEmpty)
        {
            additiveTriggerInteractivePoint(LampOutRow);
            StageManager.instance.endStage += shehunStageOver;
        }
        else if (player.finishedInteractPoint.ContainsKey(LampOutRow) && !player.HasFinished(LampOutRow, "1"))
            additiveTriggerInteractivePoint(LampOutRow);

        Scene?.SetActive(true);
        Scene?.Find("HUD/EntryButton")?.SetActive(!isPowerEmpty);
    }

    public void shehunStageOver(params object[] args)
    {
        StageManager.instance.endStage -= shehunStageOver;
        GhostFlashManager.Current?.FlashStart(GhostFlashes);
    }

    private void FollowLampOil()
    {
        if (!Records.HasGame)
            return;
        sheHunLightTime = new(Records.Save.shehunLightCurentPower);
        sheHunLightTime.update += sheHunLightTimeChange;
    }

    private void BurnLampOil()
    {
        if (sheHunLightIsOn && !donotDiscardSHLight() && Time.Scale == 1)
            sheHunLightTime.setValue(--Records.Save.shehunLightCurentPower, true);
    }
}

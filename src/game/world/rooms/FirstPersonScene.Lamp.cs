namespace Lanternfall.World;

// Rooms that are searched with the soul lamp, and their ambience.
public sealed partial class FirstPersonScene
{
    /// <summary>What the hero can do in a close-up besides tapping.</summary>
    public enum fpSceneSpecialPower { none, shehundeng }

    /// <summary>What the names of the ambient clips begin with; 1, 2 or 3 follows.</summary>
    public const string AmbientClip = "chacpter3_Room";

    private const string LampChapter = "2";
    private const int AmbientClips = 3;
    private const float AmbientSeconds = 180;

    /// <summary>In a soul-lamp room only the beam reveals the points.</summary>
    public fpSceneSpecialPower specialPower;

    public SheHunLight? hunLight { get; private set; }

    private void StartLampRoom()
    {
        foreach (var point in igs)
            point.Node.Tag = Tags.HiddenPoint;
        hunLight = Node.GetInChildren<SheHunLight>(includeInactive: true);
        hunLight?.igs = igs;
        if (DataManager.Instance.save?.chacpter != LampChapter)
            return;

        AudioManager.Current?.PauseBGM(false);
        PlayAmbientClip();
        // A tween, because a wait would end when an overlay covers the room.
        new Sequence(this).Gap(AmbientSeconds).Call(PlayAmbientClip).Forever();
    }

    private static void PlayAmbientClip()
    {
        var camera = Camera.Main?.Node;
        var clips = Enumerable.Range(1, AmbientClips).Select(n => AmbientClip + n);
        var silent = clips.Where(clip => camera?.Find(clip) == null).ToList();
        if (silent.Count > 0)
            camera.PlaySound(Dice.Pick(silent));
    }
}

/*
 * Starts the engine and brings the game to a scene, the menu, a save or a planted room. The last
 * two share Load, which boots the game, waits for the tables, runs the given loader and waits for
 * the room. The other steps set options on Play, add a template to the running game, stop the
 * engine, or spoil the disk and slots.
 */
namespace Lanternfall.Tools.Walkthroughs;

/// <summary>The steps that start and stop the game; the only ones that plant anything.</summary>
public sealed class StartSteps : Vocabulary
{
    public override Dictionary<string, Action<Words>> Steps => new()
    {
        ["platform"] = words => Play.Platform = words.Next(),
        ["language"] = words => Play.Language = words.Next(),
        ["seed"] = words => Play.Seed = (int)words.Number(),
        ["start"] = Start,
        ["spawn"] = Spawn,
        ["quit"] = _ => Play.StopEngine(),
        ["disk"] = Disk,
        ["damage"] = words => Damage(DataManager.SlotPath(words.Next())),
    };

    private void Start(Words words)
    {
        Play.StartEngine();
        switch (words.Next())
        {
            case "scene":
                Scene.Instantiate(Assets.Load<Template>(words.Next()));
                break;
            case "menu":
                GameApp.Boot();
                break;
            case "save":
                Load(() => DataManager.Instance.LoadPlayerData(words.Next(), false, null));
                break;
            case "room":
                StartInRoom(new PlantedSave(words));
                break;
            default:
                throw new WalkFailure("start needs menu, room, save or scene");
        }
        Play.Step();
    }

    private void StartInRoom(PlantedSave planted)
    {
        Load(planted.Load);
        // The point can be triggered only after Load, which returns once the room exists.
        if (planted.Row != null)
            MainManager.instance.additiveTriggerInteractivePoint(planted.Row);
    }

    private void Load(Action load)
    {
        GameApp.Boot();
        // A filled MaskBasicConfig is taken as the sign that the tables are there; a planted save
        // needs them, for instance for the chapter's name.
        Play.WaitUntil(() => DataManager.Instance.MaskBasicConfig.Count > 0);
        Play.Step(2);
        load();
        Play.WaitUntil(() => MainManager.instance.Scene.Exists());
        Play.Step(2);
    }

    private void Disk(Words words)
    {
        if (words.Next() != "full")
            throw new WalkFailure("disk needs full");
        Play.FillDisk();
    }

    private static void Damage(string slot)
    {
        // OpenWrite creates a missing file, so without this check a wrong name would leave a new
        // slot file behind.
        if (!File.Exists(slot))
            throw new WalkFailure($"there is no slot {Path.GetFileName(slot)} to damage");
        using var file = File.OpenWrite(slot);
        // Keeps the first half: 1000 bytes become 500.
        file.SetLength(file.Length / 2);
    }

    private void Spawn(Words words)
    {
        Scene.Instantiate(Assets.Load<Template>(words.Next()), MainManager.Current?.Scene.OrNull());
        Play.Step();
    }
}

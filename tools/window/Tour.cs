using System.IO.Enumeration;
using Lanternfall.Battle;
using Lanternfall.Tools.Walkthroughs;

namespace Lanternfall.Tools;

/// <summary>Takes the real game to any of its rooms, arenas and panels. <c>progress</c> adds options of "start room".</summary>
internal sealed class Tour(Playthrough play, string progress = "")
{
    public const string ArenaPrefix = "battleScene_";

    /// <summary>The torch, the lamp, the notebook and the map, so that rooms are lit and the bar is full as in play.</summary>
    private const string Outfit = $"role lmq tools 2,4,19,25,142,143 {RoomEntry.Supplies}";

    private const float LongestTalk = 120, LongestFlight = 8;

    /// <summary>So long without a word, and the opening talk is over.</summary>
    private const float Silence = 1.5f;

    /// <summary>Called when the game stands one door away from the room or arena.</summary>
    public Action? SettingOut { get; init; }

    public static bool IsRoom(string name) => name.StartsWith(Rooms.Prefix);

    public static bool Reaches(string name) => IsRoom(name) || name.StartsWith(ArenaPrefix) || name.StartsWith(Panels.Prefix);

    /// <summary>The panels and templates that fit. A trial template has to be named in full.</summary>
    public List<string> Find(IEnumerable<string> patterns)
    {
        play.StartEngine();
        var trials = Assets.Names(typeof(Template));
        Assets.Unload(Content.TrialContent.BundleName);
        List<string> names =
        [
            .. Rooms.WithAllChapters(() => Assets.Names(typeof(Template))),
            .. Panels.Steps.Keys.Select(panel => Panels.Prefix + panel),
        ];
        return [.. patterns.SelectMany(Fitting).Distinct()];

        List<string> Fitting(string pattern) =>
            names.FindAll(name => FileSystemName.MatchesSimpleExpression(pattern, name, false)) is { Count: > 0 } found ? found
            : trials.Contains(pattern) ? [pattern]
            : throw new ArgumentException($"nothing is named {pattern}");
    }

    /// <summary>Starts a new game and ends with the place on the screen.</summary>
    public void Visit(string name)
    {
        if (IsRoom(name))
            EnterRoom(name[Rooms.Prefix.Length..]);
        else if (name.StartsWith(ArenaPrefix))
            EnterArena(name);
        else
            Array.ForEach(Panels.Steps[name[Panels.Prefix.Length..]].Split(';'), new ScriptRunner(play).Run);
    }

    private void EnterRoom(string room)
    {
        var entry = new RoomEntry(play, room);
        entry.StartOutside($"{Outfit} {progress}");
        SettingOut?.Invoke();
        entry.GoIn();
        Read(until: () => GameState.TopRoom == room);
        var lastWord = play.Frames;
        Read(until: () =>
        {
            lastWord = GameState.Page == null ? lastWord : play.Frames;
            return play.Frames - lastWord > Silence * Time.FramesPerSecond;
        });

        // Some puzzles begin with a flight of the camera.
        if (!StageManager.IsPlaying)
            WaitForTheCamera();
    }

    private void WaitForTheCamera()
    {
        for (var left = LongestFlight * Time.FramesPerSecond; left > 0; left--)
        {
            var before = Camera.Main?.Node.Position;
            play.Step();
            if (Camera.Main?.Node.Position == before)
                return;
        }
    }

    private void EnterArena(string arena)
    {
        play.StartEngine();
        var rooms = Rooms.WithAllChapters(() => Assets.Names(typeof(Template), Rooms.Prefix + "*"));
        var room = ConstPara.battleScene_SceneName[arena].First(rooms.Contains)[Rooms.Prefix.Length..];
        var script = new ScriptRunner(play);
        script.Run($"start room {room} {Outfit} {progress}");
        if (Scene.FindAll<Monster>().Count == 0)
            script.Run("spawn Foe_2");
        Scene.FindAll<MonsterManager>()[0].MonsterPlay();
        SettingOut?.Invoke();
        Scene.FindAll<Monster>()[0].fadeInOut_StartBattle();
        script.Run("wait until shown Primer/Begin");
        script.Run("click Primer/Begin");
        play.Wait(Silence);
    }

    private void Read(Func<bool> until) => play.WaitUntil(
        () =>
        {
            if (until())
                return true;
            play.Hands.TurnPage();
            return false;
        },
        LongestTalk);
}

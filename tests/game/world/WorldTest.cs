using System.Text.Json.Nodes;
using Lanternfall.Data;
using Lanternfall.Tools.Content;
using Lanternfall.Tools.Walkthroughs;
using Lanternfall.World;

namespace Lanternfall.Tests.World;

/// <summary>The whole game with the trial rooms, started from a made-up save.</summary>
public abstract class WorldTest : EngineTest
{
    protected static MainManager World => MainManager.instance;

    protected static SaveModle Save => Records.Save;

    protected static PlayerModle Hero => Records.Player;

    /// <summary>Boots the game and loads a save described as after "start room" in a walkthrough.</summary>
    protected static void Begin(string room)
    {
        TrialContent.Mount();
        GameApp.Boot();
        StepUntil(() => DataManager.Instance.MaskBasicConfig.Count > 0);
        Step(2);
        new PlantedSave(new Words(room.Split(' ', StringSplitOptions.RemoveEmptyEntries))).Load();
        StepUntil(() => World.Scene != null);
        Step(2);
    }

    /// <summary>Adds or replaces a row whose lists all hold.</summary>
    protected static void Row(string id, params string[] lists) => DataManager.Instance.interacts[id] = new(new JsonObject
    {
        ["id"] = id,
        ["desTerms"] = null,
        ["cmds"] = lists.Select(list => new JsonObject { ["cmd"] = list }).ToJson(),
        ["terms"] = lists.Select(_ => new JsonObject { ["term"] = "times*0" }).ToJson(),
    });

    /// <summary>Adds or replaces a usable tool.</summary>
    protected static void Tool(string id, string useTerm = "iid*0", string related = "") =>
        DataManager.Instance.tools[id] = new(new JsonObject
        {
            ["id"] = id,
            ["onceUse"] = true,
            ["relatedToolID"] = related,
            ["useTerms"] = new JsonArray(new JsonObject { ["term"] = useTerm }),
        });

    protected static void Ticks(int count)
    {
        for (int i = 0; i < count; i++)
            World.autoCalPlayTime();
    }

    protected int TimesLogged(string message) => Logged.Count(entry => entry.Message == message);
}

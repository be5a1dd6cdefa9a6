/*
 * Turns a finished small game into its consequence. FinishGame notes the game in the player's
 * record, then looks its number up: a game in FollowUpRows triggers an interactive point, one in
 * Prizes hands over a tool, and exchangeFX is handled by itself. A game found in none of these is
 * only recorded. IsFinished reads the same record, with the number in the same packed text form.
 */
using static Lanternfall.Data.ConstPara;

namespace Lanternfall.World;

/// <summary>Records the small games that are finished and runs what follows from each in the story.</summary>
public sealed class GameManager : SceneWide<GameManager>
{
    private const string EffigyRow = "18";
    private const int EffigyDressedList = 3;

    private static readonly string[] EffigyClothes = ["33", "34", "35", "36", "37", "38", "9", "10", "11"];

    private static readonly Dictionary<smallGame, string> FollowUpRows = new()
    {
        [smallGame.cangkuLock] = "30",
        [smallGame.sharkBox] = "33",
        [smallGame.standMoon] = "38",
        [smallGame.refuel] = "62",
        [smallGame.wiringGame_startFlower] = "114",
        [smallGame.enterCode_XXD_0] = "130",
    };

    private static readonly Dictionary<smallGame, string> Prizes = new()
    {
        [smallGame.huarongRoad_XXD_0] = "1011",
        [smallGame.trunAroundPicture_XXD_0] = "1009",
        [smallGame.huarongRoad_CF_0] = "1012",
        [smallGame.huarongRoad_ZWMS_0] = "1010",
        [smallGame.trunAroundPicture_ZWMS_0] = "1013",
        [smallGame.trunAroundPicture_CKCL_0] = "1008",
    };

    /// <summary>
    /// Without a loaded player the answer is false, not an error.
    /// </summary>
    public static bool IsFinished(int game) =>
        DataManager.Instance.player?.finishedSmallGame.Contains(Packed.Text(game)) ?? false;

    /// <summary>Nothing is recorded when a game starts.</summary>
    public void StartGame(int game)
    {
    }

    /// <summary>Records a game once and runs its follow-up every time. A win and a skip count alike.</summary>
    public void FinishGame(int game, bool isSkipFinsh)
    {
        if (IsFinished(game))
            Log.Info("已保存过该游戏点");
        else
            Records.Player.finishedSmallGame.Add(Packed.Text(game));

        var world = MainManager.instance;
        // The first match wins, so a game listed in both tables would give no prize. For example,
        // standMoon triggers row "38", while huarongRoad_CF_0 is not in the first table and yields
        // tool "1012".
        if (FollowUpRows.TryGetValue((smallGame)game, out string? row))
            world.additiveTriggerInteractivePoint(row);
        else if (Prizes.TryGetValue((smallGame)game, out string? prize))
        {
            // The tool is gained even when there is no canvas to show the panel.
            world.GainTool(prize);
            Canvas_Main.Current?.OpenGainToolPanle(prize, 0);
        }
        else if ((smallGame)game == smallGame.exchangeFX)
        {
            world.additiveTriggerInteractivePoint(EffigyRow, EffigyDressedList);
            foreach (string tool in EffigyClothes)
                StageManager.instance.mauUseTool(tool);
        }
    }
}

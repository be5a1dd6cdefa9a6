using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Data;

/// <summary>The "player" half of a save file: what the two heroes own and have done.</summary>
public sealed partial class PlayerModle
{
    /// <summary>The controlled hero's tools: ever gained, used up, and held now. These are his very lists, not copies.</summary>
    public List<string> gainedTools, usedTools, hasTools;
    public readonly List<string> gainedNotePages;
    /// <summary>The tools used on each interaction point.</summary>
    public readonly OrderedDictionary<string, List<string>> usedToolFromIID;
    /// <summary>The indices of the command lists that each interaction has played to the end.</summary>
    public readonly OrderedDictionary<string, List<string>> finishedInteractPoint;
    /// <summary><see cref="smallGame"/> numbers.</summary>
    public readonly List<string> finishedSmallGame;
    /// <summary><see cref="teachContent"/> names.</summary>
    public readonly List<string> finishedTeach;
    /// <summary>The tags of the answers chosen.</summary>
    public readonly List<string> finishedMulSelected;
    /// <summary>The market's offers. They remove themselves as they expire, so walk a copy when time passes.</summary>
    public readonly OrderedDictionary<string, ShopItemModle> activeShopItems;
    public controlRole cRole;
    public readonly List<string> gainedTools_sxy, gainedTools_lmq;
    public readonly List<string> usedTools_sxy, usedTools_lmq;
    public readonly List<string> hasTools_sxy, hasTools_lmq;
    /// <summary>The count of each consumable, by tool id.</summary>
    public readonly OrderedDictionary<string, int> costItems_lmq;
    /// <summary>Points: won in battles and by selling, spent in the market and on gear.</summary>
    public readonly BaseAttribute<int> bp_lmq;
    public SHDModle shd_lmq;
    public MaskModle mask_lmq;
    public readonly BaseAttribute<int> hp_lmq;
    public string curMapRoomID_lmq;
    public readonly List<string> canNotIntoRoomIDs_lmq;
    public readonly List<string> entryedRoomIDs_lmq;
    /// <summary>The seconds until each defeated monster returns.</summary>
    public readonly OrderedDictionary<string, int> defeatMonsters;
    public readonly List<string> killedMonsters;

    /// <summary>Hands control to a hero, and shows him.</summary>
    public void exchangeController(controlRole role)
    {
        TakeRole(role);
        PlayerManager.Current?.exchangePlayerShow();
    }

    /// <summary>Takes the tools that have served their purpose out of the bag.</summary>
    public void UpdateHasToolState()
    {
        foreach (var tool in hasTools.ConvertAll(id => DataManager.Instance.tools[id]))
            tool.checkToolIsStillCanUse();
    }

    public bool isDead() => cRole == controlRole.lmq && hp_lmq.getValue() <= 0;

    /// <summary>Whether the interaction has played every one of these command lists.</summary>
    public bool HasFinished(string iid, params string[] indices) =>
        finishedInteractPoint.TryGetValue(iid, out var finished) && indices.All(finished.Contains);

    /// <summary>Whether the interaction has played at least one of these command lists.</summary>
    public bool HasFinishedAny(string iid, params string[] indices) =>
        finishedInteractPoint.TryGetValue(iid, out var finished) && indices.Any(finished.Contains);

    public bool HasUsedToolOn(string iid, string tool) => usedToolFromIID.TryGetValue(iid, out var used) && used.Contains(tool);

    private void TakeRole(controlRole role)
    {
        cRole = role;
        if (role == controlRole.lmq)
            (gainedTools, usedTools, hasTools) = (gainedTools_lmq, usedTools_lmq, hasTools_lmq);
        else if (role == controlRole.sxy)
            (gainedTools, usedTools, hasTools) = (gainedTools_sxy, usedTools_sxy, hasTools_sxy);
    }
}

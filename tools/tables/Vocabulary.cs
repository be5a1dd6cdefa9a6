/*
 * Checks lists of small commands and conditions against fixed sets of words, and packs them into
 * one string with "%" between the steps. Each static instance is one language; its word list
 * becomes a dictionary from word to field letters as the instance is built. Pack hands an item
 * that is not a talk step to Checked, which splits its text into entries, and Check compares each
 * entry with the dictionary. Checking changes nothing: text that passes goes into the result as it
 * was written.
 */
using System.Globalization;
using Lanternfall.Data;

namespace Lanternfall.Tools.Tables;

/// <summary>
/// The words of one of the tables' small languages, with their fields. The game takes an unknown word in silence,
/// so it is refused here. Fields: t any text, i integer, d decimal, b true or false, s set of indices; a capital may be left out.
/// </summary>
internal sealed class Vocabulary(string kind, string words)
{
    public static readonly Vocabulary Commands = new("command", """
        talk:i gaintool:i gainCostItem:ii openCanUseToolPkg:t playAnim:tt playUIAnim:t openCartoon:i openMulSelectItem:i
        playTweenAnim:tt talkNPC:t exchangeChacpter:i delay:dB fade:tT fadeImmediately:t changeScene:tib changeWeather:id
        changeCamEffect:i shanHui:b lightUp:ib cameraShake:dd moveCamera:ddddb followCamera:tibd playAudio:titb changeBGM:t
        playPlayerAnim:t exchangePlayerSkin:t setPlayerPos:t exchangeControllPlayer:i cmdRole:tt playSarnetAnim:tt cmdBoss:t
        updateBoss:dbbdb killed:i initSmallGame:ti uesTool:i triggerTeach:i gainNote:tb changeCurrency:idb canNotReachRoom:t
        setMulSelectedPath:t saveData:b spCMD:tTTTT
        """);

    /// <summary>
    /// Check comes here with what follows spCMD, so the first of those fields is looked up as the
    /// word. Nothing after the colon means that the word takes no fields.
    /// </summary>
    public static readonly Vocabulary SpecialCommands = new("special command", """
        setLightPower:i moveUI:tt SetActive:tib SetSpriteAlpha:td openWcDoor: desFpScene: RenOuPingCou_cp0:i openCangKuLockPanle:
        openShopPanle: clearNpcPanle: openExchangePanle: openTransformPanle: RenOuBaoLuan_cp1:
        CarLooping_cp0:i RainLooping_cp0Car:i
        """);

    public static readonly Vocabulary Terms = new("term", """
        gaintool:i usedTools:i hastool:i finishedGame:i iid:is opiid:is times:i defeatMonster:i utfs:ii selectPath:t selectRole:i
        currecyEnough:id shLightPowerMax:t passiveTrigger:t
        """);

    /// <summary>
    /// Case counts in the lookup: hasTool here and hastool in Terms are different words.
    /// </summary>
    public static readonly Vocabulary RemovalTerms = new("removal term", "hasTool:i usedTools:i iid:is");

    public static readonly Vocabulary UseTerms =
        new("use term", "iid:i fnp:is gaintool:i usedTools:i notHasTools:i utfs:ii inp:ii");

    public static readonly Vocabulary FigureTerms =
        new("figure term", "none: iid:is opiid:is gaintool:i usedTools:i finishedGame:i hastool:i");

    /// <summary>
    /// A word may take other fields in another language: iid needs two integers here, but an
    /// integer and a set in Terms.
    /// </summary>
    public static readonly Vocabulary Progress = new("progress condition", "iid:ii fng:i");

    public static readonly Vocabulary Finished = new("condition", "iid:is");

    public static readonly Vocabulary States = new("state", """
        setAlpha:d setPos:ddd setRot:ddd exSprite:i setLight:d setInteract:b setChildInteract:tb setChildActive:tb
        setAnimCtrActive:b setMeshShow:b setSarnetAnim:t setInteractID:i setCmd:t des:T
        """);

    /// <summary>
    /// The colon is needed even in a word without fields, as the part after it is read regardless.
    /// A word listed twice makes ToDictionary throw while the type is being initialised.
    /// </summary>
    private readonly Dictionary<string, string> _fields = words.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
        .Select(word => word.Split(':'))
        .ToDictionary(word => word[0], word => word[1]);

    /// <summary>Packs a list written as a string or an array of strings. Given talks, an array in it is a talk step.</summary>
    public string Pack(Source list, TalkTable? talks = null)
    {
        var steps = list.Items().Select(item => item.IsList && talks != null ? "talk*" + talks.IdOf(item) : Checked(item));
        return string.Join('%', steps) is { Length: > 0 } packed ? packed : throw list.Error("the list is empty");
    }

    /// <summary>The same, for a cell that the game reads as a single entry.</summary>
    public string PackOne(Source cell) =>
        Pack(cell) is var packed && !packed.Contains('%') ? packed : throw cell.Error($"only one {kind} fits here");

    private string Checked(Source item)
    {
        foreach (var entry in Packed.Entries(item.Text()))
            Check(entry.From(0), item);
        return item.Text();
    }

    private void Check(string[] entry, Source origin)
    {
        if (!_fields.TryGetValue(entry[0], out string? kinds))
            throw origin.Error($"\"{entry[0]}\" is no {kind}; there are {string.Join(", ", _fields.Keys)}");

        string[] fields = entry[1..];
        // Small letters need a field and capitals do not. Fields are matched to letters by
        // position, so capitals must come last: with "dB", both delay*2 and delay*2*true have a
        // right count.
        bool rightCount = fields.Length >= kinds.Count(char.IsLower) && fields.Length <= kinds.Length;
        if (!rightCount || fields.Zip(kinds, Fits).Contains(false))
        {
            string form = string.Join('*', kinds.Select(Describe).Prepend(entry[0]));
            throw origin.Error($"\"{string.Join('*', entry)}\" should be {form}");
        }

        // The special command is checked by its own language, without a closing "notContinue":
        // spCMD*setLightPower*3*notContinue is checked as setLightPower*3. The pattern wants a
        // field before that mark, so "notContinue" alone is looked up as a word and refused.
        if (entry[0] == "spCMD")
            SpecialCommands.Check(fields is [_, .., "notContinue"] ? fields[..^1] : fields, origin);
    }

    /// <summary>
    /// Numbers are read the same way on every machine, with a point for decimals. An integer may
    /// have a sign but no spaces. A set is split at "#" and every part must be an integer, so "4"
    /// and "1#2" pass while "1##2" does not.
    /// </summary>
    private static bool Fits(string field, char kind) => char.ToLowerInvariant(kind) switch
    {
        'i' => int.TryParse(field, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _),
        'd' => float.TryParse(field, NumberStyles.Float, CultureInfo.InvariantCulture, out _),
        'b' => bool.TryParse(field, out _),
        's' => field.Split('#').All(index => Fits(index, 'i')),
        _ => true,
    };

    /// <summary>
    /// A capital falls to the last arm, which calls this again with the small letter and adds
    /// brackets: "dB" gives decimal and [true|false]. A new small letter therefore needs an arm of
    /// its own.
    /// </summary>
    private static string Describe(char kind) => kind switch
    {
        'i' => "integer",
        'd' => "decimal",
        'b' => "true|false",
        's' => "index#index",
        't' => "text",
        _ => $"[{Describe(char.ToLowerInvariant(kind))}]",
    };
}

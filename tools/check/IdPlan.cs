/*
 * Divides the ids of rows, tools and rooms among the chapters, the shared parts of the game and
 * the numbered small games, and tells who owns a given id. The OwnerOf methods look in the written
 * tables through Find and work out the small games' blocks by arithmetic in Game. Site hands the
 * answer to Unbegun, so that a missing entry counts as awaited while its owner has no content. A
 * null answer means that no owner is known, and the lack is then a plain finding.
 */
namespace Lanternfall.Tools.Check;

/// <summary>Who owns which ids, as docs/story.md plans it. A small game is the owner "game" and its number.</summary>
internal static class IdPlan
{
    public const string Tang = "chapters/0/tang", Zhao = "chapters/0/zhao";
    public const string Village = "chapters/1", Ice = "chapters/2", Market = "chapters/3", Finale = "chapters/4";
    public const string World = "world", Interface = "ui", Battle = "battle";

    public static readonly string[] Chapters = [Tang, Zhao, Village, Ice, Market, Finale];

    /// <summary>Each owner's rows below 1000, which the code fixes.</summary>
    public static readonly Dictionary<string, string> FixedRows = new()
    {
        [Tang] = "10 19 29 34 41 73 162",
        [Zhao] = "21 31 32 148",
        [Village] = "151-157 187 189",
        [Ice] = "97-101 287",
        [Market] = "373 426",
        [Finale] = "17 568 569",
        [World] = "2 5",
        ["game 0"] = "30",
        ["game 1"] = "33 39",
        ["game 2"] = "38",
        ["game 3"] = "18 22-24",
        ["game 4"] = "62",
        ["game 9"] = "114",
        ["game 14"] = "130",
        ["game 18"] = "245",
        ["game 24"] = "211 212",
        ["game 26"] = "46 88",
        ["game 38"] = "362",
        ["game 50"] = "570",
    };

    /// <summary>
    /// Both ends belong to a range, and no two ranges overlap. The small games follow from 10000
    /// up, a hundred ids each.
    /// </summary>
    private static readonly Dictionary<string, string> Ranges = new()
    {
        [Tang] = "1000-1499",
        [Zhao] = "1500-1999",
        [Village] = "2000-2999",
        [Ice] = "3000-3999",
        [Market] = "4000-4999",
        [Finale] = "5000-5999",
        [World] = "6000-6999",
        [Interface] = "7000-7999",
        [Battle] = "8000-8999",
    };

    /// <summary>
    /// An id stands under one owner only. Keep it so, because Find stops at the first owner that
    /// lists it and would hide a second.
    /// </summary>
    private static readonly Dictionary<string, string> Tools = new()
    {
        [Tang] = "1 3 14 31 32 300-319",
        [Zhao] = "12 13 320-339",
        [Village] = "57 340-359",
        [Ice] = "360-379",
        [Market] = "98 380-399",
        [Finale] = "400-419",
        [World] = "2 25 142 143 420-439",
        [Interface] = "4 23 138 440-459",
        [Battle] = "460-479 1000-1007",
        ["game 1"] = "5",
        ["game 3"] = "9-11 33-38",
        ["game 6"] = "1010-1012",
        ["game 7"] = "1008 1009 1013",
        ["game 18"] = "68",
        ["game 26"] = "15 16 230",
        ["game 31"] = "82 85 90 95 99 104 105",
        ["game 32"] = "83 87 91 92",
        ["game 33"] = "123-126",
        ["game 34"] = "200-203",
        ["game 38"] = "77 78 97",
        ["game 39"] = "19-22",
        ["game 40"] = "106-117",
        ["game 47"] = "209-212",
        ["game 61"] = "0 74-76 220-225",
    };

    /// <summary>The room numbers that mean the same owner in every chapter.</summary>
    private static readonly Dictionary<string, string> SharedRooms =
        new() { [World] = "50-69", [Interface] = "70-79", [Battle] = "80-89" };

    /// <summary>
    /// Tang has these rooms of chapter 0, and Zhao gets the numbers left over. The trial numbers
    /// have no owner in any chapter.
    /// </summary>
    private const string TangsRooms = "1 2 4 5 9 10 30-39", TrialRooms = "90-99";

    /// <summary>
    /// Row 187 is found among the fixed rows and goes to the village, 1499 falls into Tang's range,
    /// and 10250 is worked out as game 2.
    /// </summary>
    public static string? OwnerOfRow(string id) => Find(FixedRows, id) ?? OwnerOfRange(id);

    /// <summary>The owner of a row, talk, question, scene item or answer tag from 1000 up.</summary>
    public static string? OwnerOfRange(string id) => Find(Ranges, id) ?? Game(id, first: 10000, each: 100);

    /// <summary>
    /// Tool 2034 belongs to game 3, since (2034 - 2000) / 10 is 3.
    /// </summary>
    public static string? OwnerOfTool(string id) => Find(Tools, id) ?? Game(id, first: 2000, each: 10);

    /// <summary>
    /// Takes an id of the form chapter_number. The number alone settles small games and shared
    /// rooms: 3_120 and 0_1200 both belong to game 20, and 2_55 to the world.
    /// </summary>
    public static string? OwnerOfRoom(string id)
    {
        // An id with more or fewer than two parts, or whose second part is no number, has no
        // owner.
        if (id.Split('_') is not [var chapter, var number] || !int.TryParse(number, out _))
            return null;
        string? guest = Game(number, first: 1000, each: 10) ?? Game(number, first: 100, each: 1) ?? Find(SharedRooms, number);
        // The order of the arms matters. Trial rooms must be caught before their chapter claims
        // them, and 1_0 before the last arm would give it to the village. An unknown chapter
        // matches no folder and yields null.
        return guest ?? chapter switch
        {
            _ when Expand(TrialRooms).Contains(number) => null,
            "0" => Expand(TangsRooms).Contains(number) ? Tang : Zhao,
            "1" when number == "0" => World,
            _ => Chapters.FirstOrDefault(folder => folder == "chapters/" + chapter),
        };
    }

    /// <summary>Spells out "1 3-5" as 1, 3, 4, 5.</summary>
    public static IEnumerable<string> Expand(string ids) =>
        ids.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(item => item.Split('-') is [var first, var last]
            ? Enumerable.Range(Packed.Int(first), Packed.Int(last) - Packed.Int(first) + 1).Select(Packed.Text)
            : [item]);

    /// <summary>
    /// Compares ids as text. When no owner lists the id, the default pair has a null key, which
    /// lets the callers fall through with ??.
    /// </summary>
    private static string? Find(Dictionary<string, string> owners, string id) =>
        owners.FirstOrDefault(owner => Expand(owner.Value).Contains(id)).Key;

    /// <summary>
    /// The lower bound has to be tested as well as the quotient, because integer division rounds
    /// towards zero: 9950 would otherwise give (9950 - 10000) / 100 = 0 and pass for game 0.
    /// </summary>
    private static string? Game(string id, int first, int each)
    {
        // The bound is inclusive, so with a hundred ids each from 10000 the last owned id is
        // 16299.
        const int LastGame = 62;
        return int.TryParse(id, out int number) && number >= first && (number - first) / each <= LastGame
            ? $"game {(number - first) / each}"
            : null;
    }
}

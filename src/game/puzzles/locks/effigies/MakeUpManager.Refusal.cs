namespace Lanternfall.Puzzles.Locks;

// What an effigy in the room says to a part that is dropped on it.
public sealed partial class MakeUpManager
{
    private const int LookCloserText = 20010, OwnPartsOnlyText = 110303;

    /// <summary>
    /// Why a part dropped on the effigy at point <paramref name="iid"/> is not put on, or none when the point holds no effigy or
    /// the tool is not a part. It goes on from close up, where the effigy's basket offers it; an ordinary effigy takes only its
    /// own parts, and so points the player to the bare one.
    /// </summary>
    public string? Refusal(string iid, string tid)
    {
        if (Array.IndexOf(Points, iid) is not (>= 0 and int effigy) || !Parts.Contains(tid))
            return null;
        return Texts.Plain(PartsOf(effigy).Contains(tid) ? LookCloserText : OwnPartsOnlyText);
    }
}

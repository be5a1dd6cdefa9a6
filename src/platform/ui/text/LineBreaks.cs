using System.Text;

namespace Lanternfall.Platform;

/// <summary>Where a line may end: between words, and between Chinese characters unless that strands a punctuation mark.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、；：？！）》〉」』】〕”’…—～·,.;:?!)]}%";
    private const string NeverLast = "（《〈「『【〔“‘([{";
    private const int FirstWideCharacter = 0x2E80;

    public static bool AllowedBetween(Rune before, Rune after)
    {
        if (Rune.IsWhiteSpace(after))
            return false;
        if (before.Value == ' ')
            return true;
        if (IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return false;
        return IsWide(before) || IsWide(after) || before.Value is '-' or '—';
    }

    public static bool IsWide(Rune character) => character.Value >= FirstWideCharacter;

    /// <summary>A closing mark or a stop, which stays on the line of the character before it.</summary>
    public static bool StartsNoLine(Rune character) => IsIn(NeverFirst, character);

    private static bool IsIn(string marks, Rune character) => character.IsBmp && marks.Contains((char)character.Value);
}

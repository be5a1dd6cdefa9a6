/*
 * Parses and evaluates in a single pass by recursive descent, without building a tree. Fill copies
 * plain text until a brace, then List reads values separated by commas; each goes from Choice down
 * through the levels of Binary to Operand, which comes back to Choice for brackets and to List for
 * function arguments. They all share one position in the source, so each method must leave it just
 * behind what it has read. Bad syntax ends in a FormatException that quotes the whole source.
 */
using System.Text;
using static Lanternfall.Tools.Pictures.Values;

namespace Lanternfall.Tools.Pictures;

/// <summary>Works out the formulas in braces that attributes and texts of a drawing may hold.</summary>
public sealed class Formula(string source, Scope scope)
{
    /// <summary>Binary operators, the loosest first.</summary>
    private static readonly string[][] Levels = [["or "], ["and "], ["==", "!=", ">=", ">"], ["+", "-"], ["*", "/", "%"]];

    private int _at;

    /// <summary>Replaces each "{a}" by its value and each "{a, b}" by the values with spaces between.</summary>
    public static string Fill(string text, Scope scope) => text.Contains('{') ? new Formula(text, scope).Fill() : text;

    /// <summary>
    /// Only an opening brace has a meaning here: a stray "}" is copied, and "{}" adds nothing.
    /// </summary>
    private string Fill()
    {
        var result = new StringBuilder();
        while (_at < source.Length)
        {
            var next = source[_at++];
            result.Append(next == '{' ? string.Join(' ', List("}").Select(Text)) : next);
        }
        return result.ToString();
    }

    /// <summary>
    /// The caller has already taken the opening token. An empty list is accepted, but a comma must
    /// be followed by a value, so "{1,}" throws in Operand.
    /// </summary>
    private List<object> List(string end)
    {
        List<object> values = [];
        if (Take(end))
        {
            return values;
        }
        do
        {
            values.Add(Choice());
        }
        while (Take(","));
        Expect(end);
        return values;
    }

    /// <summary>
    /// Both branches are evaluated before one is chosen, because reading and evaluating are the
    /// same step. The losing branch can therefore still throw or use up random numbers.
    /// </summary>
    private object Choice()
    {
        var condition = Binary(0);
        if (!Take("?"))
        {
            return condition;
        }
        var yes = Choice();
        Expect(":");
        var no = Choice();
        return IsTrue(condition) ? yes : no;
    }

    private object Binary(int level)
    {
        if (level == Levels.Length)
        {
            return Operand();
        }
        var left = Binary(level + 1);
        // Looping here makes equal operators group from the left: 10 - 3 - 2 becomes 7, then 5.
        // Find takes the first sign that matches, so ">=" has to stand before ">" in its level.
        // The space in "or " keeps a longer word from being cut.
        while (Array.Find(Levels[level], Take) is { } sign)
        {
            left = Apply(sign, left, Binary(level + 1));
        }
        return left;
    }

    /// <summary>
    /// Truth is returned as 1 or 0. Equality compares texts, so it also works for words and
    /// colours. Both sides of "and" and "or" have been evaluated by now.
    /// </summary>
    private static double Apply(string sign, object a, object b) => sign switch
    {
        "+" => Number(a) + Number(b),
        "-" => Number(a) - Number(b),
        "*" => Number(a) * Number(b),
        "/" => Number(a) / Number(b),
        "%" => Number(a) % Number(b),
        ">" => Number(a) > Number(b) ? 1 : 0,
        ">=" => Number(a) >= Number(b) ? 1 : 0,
        "==" => Text(a) == Text(b) ? 1 : 0,
        "!=" => Text(a) != Text(b) ? 1 : 0,
        "and " => IsTrue(a) && IsTrue(b) ? 1 : 0,
        _ => IsTrue(a) || IsTrue(b) ? 1 : 0,
    };

    private object Operand()
    {
        // The sign applies to the next operand alone, so -2 + 3 is 1.
        if (Take("-"))
        {
            return -Number(Operand());
        }
        if (Take("!"))
        {
            return IsTrue(Operand()) ? 0.0 : 1.0;
        }
        if (Take("("))
        {
            var inner = Choice();
            Expect(")");
            return inner;
        }
        // Take skips spaces before the quote but none after it, so spaces that open the quoted
        // text are kept.
        if (Take("'"))
        {
            var quoted = While(c => c != '\'');
            Expect("'");
            return quoted;
        }
        var word = While(c => char.IsLetterOrDigit(c) || c is '.' or '#' or '_');
        return word switch
        {
            "" => throw new FormatException($"a value is missing in \"{source}\""),
            ['#', ..] => word,
            ['.' or (>= '0' and <= '9'), ..] => Number(word),
            _ => Take("(") ? Functions.Call(word, List(")"), scope.Random) : scope[word],
        };
    }

    private string While(Func<char, bool> belongs)
    {
        var start = _at;
        while (_at < source.Length && belongs(source[_at]))
        {
            _at++;
        }
        return source[start.._at];
    }

    /// <summary>
    /// Leading white space is skipped even when the token is not found.
    /// </summary>
    private bool Take(string token)
    {
        While(char.IsWhiteSpace);
        var found = source.AsSpan(_at).StartsWith(token);
        _at += found ? token.Length : 0;
        return found;
    }

    private void Expect(string token)
    {
        if (!Take(token))
        {
            throw new FormatException($"'{token}' is missing in \"{source}\"");
        }
    }
}

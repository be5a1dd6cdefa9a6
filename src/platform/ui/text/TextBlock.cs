/*
 * Lays a text out for one set of settings and keeps the result until other settings arrive. Set
 * parses the letters, breaks them into lines at full size, breaks them again at ever smaller
 * scales while they overflow or a word is cut, and finally places the glyphs. The steps share the
 * letters, the lines and the scale, so the scale must be set before anything is measured and the
 * lines must be final before placing. Positions are measured from the middle of the box with y
 * upwards.
 */
using System.Text;

namespace Lanternfall.Platform;

/// <summary>Breaks a text into lines, shrinks it until it fits its box and places its glyphs.</summary>
internal sealed class TextBlock
{
    /// <summary>
    /// A fraction of the font size, used for rows, for upright characters in columns and for turned
    /// ones.
    /// </summary>
    private const float BaselineBelowMiddle = 0.36f;
    /// <summary>
    /// Slack in pixels, given both to the line limit and to the overflow test, so that rounding
    /// does not wrap or shrink a text that just fits.
    /// </summary>
    private const float Tolerance = 0.5f;
    private const float ShrinkStep = 0.95f;
    private const string TurnedInColumns = "（）《》〈〉「」『』【】〔〕～";
    private const string RaisedInColumns = "，。、";

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private TextSettings _settings;
    private float _scale;
    /// <summary>
    /// Set when a line had to end inside a word; it asks for a smaller size even if the text fits
    /// its box.
    /// </summary>
    private bool _splitsWord;

    public List<PlacedGlyph> Glyphs { get; } = [];

    /// <summary>The room that the letters take.</summary>
    public Vector2 Size { get; private set; }

    public float FontSize => _settings.FontSize * _scale;
    public bool Overflows => Size.X > _settings.Box.X + Tolerance || Size.Y > _settings.Box.Y + Tolerance;

    /// <summary>Costs nothing while the settings stay the same.</summary>
    public TextBlock Set(in TextSettings settings)
    {
        // Compares every setting by value. Glyphs is one list that is refilled after a change, so
        // a caller should not hold on to it.
        if (settings == _settings)
            return this;
        _settings = settings;
        _letters.Clear();
        _letters.AddRange(RichText.Parse(settings.Content, settings.Rich));
        // Capped at 1, so a minimum above the font size never enlarges the text. Equal sizes give
        // 1, which turns shrinking off.
        var smallest = Math.Min(1, settings.MinFontSize / settings.FontSize);
        BreakLines(1);
        // Each pass takes 5% off and the last is clamped to the minimum. From 48 down to 22 the
        // smallest scale is 0.458, reached at the sixteenth shrink; what still overflows then is
        // accepted.
        while ((Overflows || _splitsWord) && _scale > smallest)
            BreakLines(Math.Max(smallest, _scale * ShrinkStep));
        Place();
        return this;
    }

    private void BreakLines(float scale)
    {
        _scale = scale;
        _splitsWord = false;
        _lines.Clear();
        // Along a column the limit is the height of the box, along a row its width.
        var limit = !_settings.Wrap ? float.PositiveInfinity : _settings.Vertical ? _settings.Box.Y : _settings.Box.X;
        float longest = 0, depth = 0;
        // Each line takes at least one letter, so this ends. An empty text has no lines and a size
        // of zero.
        for (var start = 0; start < _letters.Count;)
        {
            var end = KeepingCompany(start, EndOfLine(start, limit + Tolerance), limit + Tolerance);
            var line = MeasureLine(start, end);
            longest = Math.Max(longest, line.Length);
            depth += line.Size * _settings.LineSpacing;
            _lines.Add(line);
            start = end;
        }
        Size = _settings.Vertical ? new(depth, longest) : new(longest, depth);
    }

    /// <summary>
    /// Returns the index after the line's last letter. A newline belongs to the line that it ends.
    /// </summary>
    private int EndOfLine(int start, float limit)
    {
        var lastBreak = start;
        var length = 0f;
        for (var index = start; index < _letters.Count; index++)
        {
            var character = _letters[index].Character;
            if (character.Value == '\n')
                return index + 1;
            // Tested before the letter's width is added, because a break here would make this
            // letter the first of the next line.
            if (index > start && LineBreaks.AllowedBetween(_letters[index - 1].Character, character))
                lastBreak = index;
            length += Advance(_letters[index]);
            // The gap after the last letter does not count, spaces may hang over the edge, and a
            // first letter that is too wide is kept rather than leaving the line empty.
            if (length - Tracking <= limit || index == start || Rune.IsWhiteSpace(character))
                continue;
            // With no break since the start, the word is cut before this letter.
            _splitsWord |= lastBreak == start;
            return lastBreak > start ? lastBreak : index;
        }
        return _letters.Count;
    }

    /// <summary>
    /// Ends the line at <paramref name="end"/>, or earlier where the line after it would close a paragraph with a single
    /// Chinese character, alone or with its stop: that line then takes the last character of this one as well, where a break
    /// is allowed there and it still fits.
    /// </summary>
    private int KeepingCompany(int start, int end, float limit)
    {
        // Nothing of the same paragraph follows this line.
        if (end >= _letters.Count || _letters[end - 1].Character.Value == '\n')
            return end;
        var next = EndOfLine(end, limit);
        if (!IsLone(end, next) || !(next == _letters.Count || _letters[next - 1].Character.Value == '\n'))
            return end;
        // Leaves this line at least two letters. With five characters to a line, six are set as 4
        // and 2 instead of 5 and 1.
        for (var earlier = end - 1; earlier > start + 1; earlier--)
        {
            if (!LineBreaks.AllowedBetween(_letters[earlier - 1].Character, _letters[earlier].Character))
                continue;
            // Only the nearest break is tried, since an earlier one would make the next line
            // longer still.
            return MeasureLine(earlier, next).Length <= limit ? earlier : end;
        }
        return end;
    }

    /// <summary>Whether the letters hold one wide character, then nothing but marks that may not begin a line.</summary>
    private bool IsLone(int start, int end)
    {
        // Trailing blanks and the newline do not count as company. "了。" is lone, "了吧" is not.
        while (end > start && (Rune.IsWhiteSpace(_letters[end - 1].Character) || Rune.IsControl(_letters[end - 1].Character)))
            end--;
        if (end <= start || !LineBreaks.IsWide(_letters[start].Character) || LineBreaks.StartsNoLine(_letters[start].Character))
            return false;
        for (var index = start + 1; index < end; index++)
        {
            if (!LineBreaks.StartsNoLine(_letters[index].Character))
                return false;
        }
        return true;
    }

    private Line MeasureLine(int start, int end)
    {
        float pen = 0, length = 0, size = 0;
        for (var index = start; index < end; index++)
        {
            pen += Advance(_letters[index]);
            size = Math.Max(size, SizeOf(_letters[index]));
            // Length stops at the last visible letter, so trailing spaces do not disturb
            // alignment. Size counts blanks too, which gives an empty line its height.
            if (!Rune.IsWhiteSpace(_letters[index].Character))
                length = pen - Tracking;
        }
        return new Line(start, end, length, size);
    }

    private void Place()
    {
        Glyphs.Clear();
        // An unbounded side counts as 0, which aligns the text on the middle point; infinity would
        // turn the sums below into NaN.
        var box = new Vector2(
            float.IsFinite(_settings.Box.X) ? _settings.Box.X : 0, float.IsFinite(_settings.Box.Y) ? _settings.Box.Y : 0);
        var place = _settings.Align.Fraction();
        // Rows run down from the top edge of the letters, columns leftwards from their right edge.
        var corner = (box - Size) * place - box / 2 + Size;
        var edge = _settings.Vertical ? corner.X : corner.Y;
        foreach (var line in _lines)
        {
            var pitch = line.Size * _settings.LineSpacing;
            // Each line is aligned by its own length. The pen starts at the top of a column or the
            // left of a row, halfway across the line's pitch.
            if (_settings.Vertical)
                PlaceColumn(line, new(edge - pitch / 2, (box.Y - line.Length) * place.Y - box.Y / 2 + line.Length));
            else
                PlaceRow(line, new((box.X - line.Length) * place.X - box.X / 2, edge - pitch / 2));
            edge -= pitch;
        }
    }

    private void PlaceRow(Line line, Vector2 pen)
    {
        // Lowered by the line's largest size, so letters of mixed sizes share one baseline.
        pen.Y -= line.Size * BaselineBelowMiddle;
        for (var index = line.Start; index < line.End; index++)
        {
            Add(index, pen, turned: false);
            pen.X += Advance(_letters[index]);
        }
    }

    private void PlaceColumn(Line line, Vector2 pen)
    {
        for (var index = line.Start; index < line.End; index++)
        {
            var letter = _letters[index];
            var glyph = GlyphOf(letter);
            var turned = !LineBreaks.IsWide(letter.Character) || TurnedInColumns.Contains(glyph.Character);
            // The pen is at the top of the character's room, on the column's middle line. Turned
            // glyphs have their baseline left of that line, stops move up and to the right, and
            // others are centred with the baseline 0.86 of their size down.
            var offset = turned ? new Vector2(-BaselineBelowMiddle, 0)
                : RaisedInColumns.Contains(glyph.Character) ? new Vector2(0.05f, -0.3f)
                : new Vector2(-glyph.Advance / 2, -0.5f - BaselineBelowMiddle);
            Add(index, pen + offset * SizeOf(letter), turned);
            pen.Y -= Advance(letter);
        }
    }

    private void Add(int index, Vector2 origin, bool turned)
    {
        var letter = _letters[index];
        // Blanks get no glyph but still use up their index, so a count of revealed characters
        // includes them.
        if (!Rune.IsWhiteSpace(letter.Character) && !Rune.IsControl(letter.Character))
            Glyphs.Add(new PlacedGlyph(GlyphOf(letter), letter, index, origin, SizeOf(letter), turned));
    }

    private float Tracking => _settings.LetterSpacing * _scale;

    private Glyph GlyphOf(Letter letter) => Fonts.Find(letter.Character, letter.Bold || _settings.Bold);

    /// <summary>
    /// A size from a tag shrinks by the same scale as the rest.
    /// </summary>
    private float SizeOf(Letter letter) => (letter.Size > 0 ? letter.Size : _settings.FontSize) * _scale;

    private float Advance(Letter letter) =>
        Rune.IsControl(letter.Character) ? 0 : GlyphOf(letter).Advance * SizeOf(letter) + Tracking;

    private readonly record struct Line(int Start, int End, float Length, float Size);
}

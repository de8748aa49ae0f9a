namespace Brimlane.Engine;

/// <summary>A label's text broken into lines, at the largest font size at which it fits.</summary>
sealed class TextLayout
{
    const float ShrinkStep = 0.95f;
    const float LeastFontSize = 4;

    Request done;

    public readonly record struct Request(
        string Text, Font Font, float FontSize, Vector2 Room, bool Wraps, char? BreaksAfter);

    /// <summary>A run of <see cref="Letters"/>, with its width in ems.</summary>
    public readonly record struct Line(int Start, int End, float Width);

    public List<Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    public float FontSize { get; private set; }

    /// <summary>From the top of the first line's capitals to the last baseline, in layout units.</summary>
    public Vector2 Size { get; private set; }

    public TextLayout For(Request request)
    {
        if (request == done)
        {
            return this;
        }

        done = request;
        Markup.Parse(request.Text, Letters);
        InsertLineFeeds();
        BreakLines(request.FontSize);
        while (Overflows() && FontSize > LeastFontSize)
        {
            BreakLines(FontSize * ShrinkStep);
        }

        return this;
    }

    void InsertLineFeeds()
    {
        for (var next = Letters.Count - 1; next > 0; next--)
        {
            if (Letters[next - 1].Character == done.BreaksAfter)
            {
                Letters.Insert(next, new('\n', null));
            }
        }
    }

    bool Overflows() => Size.X > done.Room.X || (Lines.Count > 1 && Size.Y > done.Room.Y);

    void BreakLines(float fontSize)
    {
        FontSize = fontSize;
        Lines.Clear();
        var limit = done.Wraps ? done.Room.X / fontSize : float.MaxValue;
        float widest = 0;
        for (var start = 0; start <= Letters.Count; start = Lines[^1].End + 1)
        {
            Lines.Add(LineFrom(start, limit));
            widest = MathF.Max(widest, Lines[^1].Width);
        }

        Size = new Vector2(widest, (Lines.Count - 1) * done.Font.LineHeight + done.Font.CapHeight) * fontSize;
    }

    // A line ends at a line feed, or at the last space before it grows too wide. A word is never cut.
    Line LineFrom(int start, float limit)
    {
        Line? toLastSpace = null;
        float width = 0;
        var end = start;
        for (; end < Letters.Count && Letters[end].Character != '\n'; end++)
        {
            if (Letters[end].Character == ' ')
            {
                toLastSpace = new Line(start, end, width);
            }

            width += done.Font.Advance(Letters[end].Character);
            if (width > limit && toLastSpace is { } line)
            {
                return line;
            }
        }

        return new Line(start, end, width);
    }
}

using System.Globalization;

namespace Brimlane.Engine;

/// <summary>A character of a label, with the colour that markup gave it, if any.</summary>
public readonly record struct Letter(char Character, Colour? Colour);

/// <summary>Reads label text, in which "[RRGGBB]" starts a colour and "[-]" ends it. Other brackets are text.</summary>
public static class Markup
{
    const string EndTag = "[-]";
    const int ColourTagLength = 8;

    [ThreadStatic]
    static Stack<Colour>? open;

    public static void Parse(string text, List<Letter> letters)
    {
        letters.Clear();
        open ??= new();
        open.Clear();
        var rest = text.AsSpan();
        while (!rest.IsEmpty)
        {
            if (rest.StartsWith(EndTag))
            {
                open.TryPop(out _);
                rest = rest[EndTag.Length..];
            }
            else if (StartsWithColour(rest, out var rgb))
            {
                open.Push(Colour.Hex(rgb));
                rest = rest[ColourTagLength..];
            }
            else
            {
                letters.Add(new(rest[0], open.Count > 0 ? open.Peek() : null));
                rest = rest[1..];
            }
        }
    }

    /// <summary>The text as it is read on the screen.</summary>
    public static string Strip(string text)
    {
        var letters = new List<Letter>();
        Parse(text, letters);
        return string.Concat(letters.Select(letter => letter.Character));
    }

    static bool StartsWithColour(ReadOnlySpan<char> text, out int rgb)
    {
        rgb = 0;
        return text is ['[', _, _, _, _, _, _, ']', ..]
            && int.TryParse(text[1..7], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out rgb);
    }
}

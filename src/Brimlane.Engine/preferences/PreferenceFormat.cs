using System.Globalization;
using System.Text;

namespace Brimlane.Engine;

/// <summary>
/// The preferences file: one "kind key value" line per entry and a closing line. Every line stands alone, so a
/// damaged file loses only the entries that were hit.
/// </summary>
static class PreferenceFormat
{
    const string ClosingLine = "end";
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static string Print(IEnumerable<KeyValuePair<string, PreferenceValue>> entries)
    {
        var text = new StringBuilder();
        foreach (var (key, value) in entries)
        {
            var (kind, printed) = value switch
            {
                { Int: { } number } => ("int", number.ToString(Invariant)),
                { Float: { } number } => ("float", number.ToString("R", Invariant)),
                _ => ("text", Uri.EscapeDataString(value.Text!)),
            };
            text.Append(Invariant, $"{kind} {Uri.EscapeDataString(key)} {printed}\n");
        }

        return text.Append(ClosingLine).Append('\n').ToString();
    }

    /// <summary>Adds every readable entry to <paramref name="entries"/>; false when the text is damaged.</summary>
    /// <param name="dropped">The lines that could not be read, the one cut short at the end among them.</param>
    public static bool Parse(string text, Dictionary<string, PreferenceValue> entries, out int dropped)
    {
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        var isClosed = lines is [.., ClosingLine, ""];

        // What follows the last line break may be a value cut short, and is never trusted.
        dropped = lines[^1] is "" ? 0 : 1;
        foreach (var line in lines.SkipLast(1).Where(line => line != ClosingLine))
        {
            if (line.Split(' ') is [var kind, var key, var printed] && IsPrinted(key)
                && ParseValue(kind, printed) is { } value)
            {
                entries[Uri.UnescapeDataString(key)] = value;
            }
            else
            {
                dropped++;
            }
        }

        return isClosed && dropped == 0;
    }

    /// <summary>Whether <see cref="Print"/> could have written this text; a damaged key or text mostly cannot.</summary>
    static bool IsPrinted(string escaped) => Uri.EscapeDataString(Uri.UnescapeDataString(escaped)) == escaped;

    static PreferenceValue? ParseValue(string kind, string printed) => kind switch
    {
        "int" when int.TryParse(printed, Invariant, out var number) => new PreferenceValue(Int: number),
        "float" when float.TryParse(printed, Invariant, out var number) => new PreferenceValue(Float: number),
        "text" when IsPrinted(printed) => new PreferenceValue(Text: Uri.UnescapeDataString(printed)),
        _ => null,
    };
}

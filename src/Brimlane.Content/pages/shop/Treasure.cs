namespace Brimlane.Content;

/// <summary>
/// The money pictures "icon_buck1" to "icon_buck6" and "icon_gold1" to "icon_gold6". They share their notes and
/// coins, so one drawing defines them all and each sprite shows one of its groups.
/// </summary>
static class Treasure
{
    const int Sizes = 6;
    const float HeightPerWidth = 0.8f;

    static readonly Lazy<string> Drawing = new(() =>
    {
        using var reader = new StreamReader(typeof(Treasure).Assembly.GetManifestResourceStream("treasure")!);
        return reader.ReadToEnd();
    });

    public static void Register()
    {
        for (var size = 1; size <= Sizes; size++)
        {
            Add($"icon_buck{size}");
            Add($"icon_gold{size}");
        }
    }

    /// <summary>A widget in the proportions of these pictures.</summary>
    public static Node Picture(string name, string sprite, float width) =>
        Kit.Picture(name, sprite, width, width * HeightPerWidth);

    static void Add(string name) =>
        Atlas.Default.AddSvg(name, () => Drawing.Value.Replace("</svg>", $"<use xlink:href=\"#{name}\"/></svg>"));
}

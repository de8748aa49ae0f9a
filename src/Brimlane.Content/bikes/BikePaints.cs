namespace Brimlane.Content;

/// <summary>The paints on sale.</summary>
static class BikePaints
{
    // Saved games hold indexes into this list: add to its end only.
    public static int[] All { get; } =
    [
        0x1E56E0, // blue
        0x9BDB24, // lime
        0xFFC81E, // yellow
        0xFF6A14, // orange
        0xE0261C, // red
        0xF2509E, // pink
        0x12B5AE, // teal
        0x1E9E4F, // green
        0x38A9F5, // sky
        0x7A3BD6, // violet
        0xF2F4F8, // white
        0x23262E, // black
        0x9AA3B2, // silver
        0xA5683A, // bronze
    ];
}

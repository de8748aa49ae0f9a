/*
 * Makes the signs in two halves that must line up: cases built into a wall's mesh in millimetres,
 * and Text3D children hung on the wall's scene object. BoardCases and AddBoards walk the same
 * Boards table and share XOf and BoardHeight, while NameCase and AddName share NameHeight, so a
 * change to any of these moves case and lettering together.
 */
namespace Brimlane.Content;

/// <summary>The workshop's lettering: the four boards with the player's figures, and the name in lights.</summary>
static class WorkshopSigns
{
    const float BoardPitch = 980;
    const float BoardHeight = 1800;
    /// <summary>
    /// The accent bar, the foremost part of a case, reaches 102 from the wall, so the text floats 8
    /// in front of it.
    /// </summary>
    const float Standoff = 110;
    const float NameHeight = 1750;

    static readonly (string Name, string Caption, Colour Colour)[] Boards =
    [
        ("che", "BIKES", Palette.Yellow),
        ("renwu", "STAGES", Colour.Hex(0x29B6F6)),
        ("deifen", "BEST SCORE", Colour.Hex(0xF0433A)),
        ("zongjia", "GARAGE VALUE", Colour.Hex(0x3DD16F)),
    ];

    public static void AddBoards(SceneObject wall)
    {
        foreach (var (i, board) in Boards.Index())
        {
            Write(wall, board.Name, "", Colour.White, new(XOf(i), BoardHeight - 75), height: 0.22f);
            // The suffix keeps the caption's child name apart from the figure's on the same wall.
            Write(wall, board.Name + "_caption", board.Caption, board.Colour, new(XOf(i), BoardHeight + 165), 0.095f);
        }
    }

    public static void AddName(SceneObject wall) =>
        Write(wall, "name", "BRIMLANE", Palette.Yellow, new(0, NameHeight), height: 0.48f, width: 2.8f);

    /// <summary>The boards' cases, in millimetres from the foot of their wall.</summary>
    public static void BoardCases(MeshBuilder m)
    {
        foreach (var (i, board) in Boards.Index())
        {
            Case(m, new(XOf(i), BoardHeight), new(880, 620), board.Colour);
        }
    }

    public static void NameCase(MeshBuilder m) => Case(m, new(0, NameHeight), new(3200, 860), Palette.Yellow);

    static void Case(MeshBuilder m, Vector2 centre, Vector2 size, Colour accent)
    {
        m.Box(Finish.Matte(0x3A4150), new(centre, -45), new(size, 90), 16);
        m.Box(Finish.Lamp(0x0E1118), new(centre, -90), new(size - new Vector2(50), 12));
        // Lamp takes an rgb number and the accent is already a Colour, so the glowing finish is
        // put together by hand.
        m.Box(new Finish(accent, new Surface(Glow: 1)),
            new(centre.X, centre.Y - size.Y / 2 + 40, -98), new(size.X - 50, 26, 8));
    }

    /// <summary>
    /// Centres the row on the wall: four boards land at -1470, -490, 490 and 1470. Dividing by 2f
    /// keeps the half that whole-number division would drop.
    /// </summary>
    static float XOf(int board) => (board - (Boards.Length - 1) / 2f) * BoardPitch;

    /// <summary>
    /// Place is in millimetres like the cases and is scaled on the way in, but height and width are
    /// passed on unscaled, in metres. The default of 0.74 fits inside a board 880 wide.
    /// </summary>
    static void Write(
        SceneObject wall, string name, string text, Colour colour, Vector2 place, float height, float width = 0.74f) =>
        wall.Child(name, new Vector3(place, -Standoff) * BikeModelling.Millimetre)
            .Add(new Text3D { Text = text, Colour = colour, Height = height, MaxWidth = width });
}

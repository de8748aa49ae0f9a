/*
 * Draws each prop with a few MapPen calls, from the back layer to the front. The methods share one
 * shape, so the regions can list them as delegates, and the caller moves and scales the canvas
 * beforehand. The origin is the foot on the ground and negative y is up, so a prop grows upwards
 * from where it is placed.
 */
namespace Brimlane.Content;

/// <summary>The things that stand on the career map, each drawn round the origin and lit from the left.</summary>
static class MapProps
{
    public static void Tree(MapPen pen)
    {
        Shadow(pen, 9);
        pen.Stroke(0x6B4A2B, 3, "M0 0V-8");
        pen.Oval(0x2F8A3E, 0, -14, 10, 9.5f);
        // The lighter crown sits 2 up and to the left of the dark one, which leaves a shaded rim
        // at the lower right.
        pen.Oval(0x4DB04C, -2, -16, 7, 6.5f);
    }

    public static void Pine(MapPen pen)
    {
        Shadow(pen, 8);
        pen.Fill(0x17563A, "M0-28 6-16H4L8-8H6L10 0H-10L-6-8H-8L-4-16H-6Z");
        // Repeats the left half of the outline in a lighter green, so the right half stays in
        // shade. Change both paths together.
        pen.Fill(0x2A8050, "M0-28V0H-10L-6-8H-8L-4-16H-6Z");
    }

    public static void Palm(MapPen pen)
    {
        Shadow(pen, 8);
        pen.Stroke(0x8A6238, 2.5f, "M0 0Q-1-11 3-20");
        // One path for all the fronds: it keeps coming back to 3,-20, the top of the trunk.
        pen.Fill(0x2E9E55, "M3-20Q-6-28-11-17Q-4-21 3-20Q12-29 17-18Q10-22 3-20Q-5-20-5-11Q-1-17 3-20"
            + "Q12-19 11-10Q7-17 3-20Q0-30 8-30Q4-26 3-20Z");
    }

    public static void Cactus(MapPen pen)
    {
        Shadow(pen, 6);
        pen.Stroke(0x3F8448, 3.5f, "M0 0V-19M0-7Q-6-7-6-13M0-10Q6-10 6-16");
    }

    public static void Rock(MapPen pen)
    {
        // Black and white at part strength let the ground through, so one rock suits the colours
        // of different regions.
        pen.Fill(0, "M-8 0-5-6 2-8 8-3 9 0Z", 0.28f);
        pen.Fill(0xFFFFFF, "M-8 0-5-6 2-8 0 0Z", 0.4f);
    }

    public static void House(MapPen pen)
    {
        Shadow(pen, 16);
        // The gable end faces the light and is paler than the long wall. The roof comes after both
        // and covers their top edges.
        pen.Fill(0xFFF6E4, "M-13 0V-11L-7-18-1-11V0Z");
        pen.Fill(0xD9CDB8, "M-1 0V-11H14V0Z");
        pen.Fill(0xD2483A, "M-8-19H9L16-10H-1Z");
        pen.Fill(0x4A5670, "M-9 0V-7H-5V0ZM2-7H5V-3H2ZM8-7H11V-3H8Z");
    }

    public static void Field(MapPen pen)
    {
        pen.Fill(0xEBCB5A, "M-20-22H28L20 2H-28Z");
        pen.Stroke(0xCFA63C, 1.6f, "M-19-17H24M-21-12H22M-22-7H21M-24-2H19");
    }

    public static void Pond(MapPen pen)
    {
        pen.Oval(0xCFE9C0, 0, -8, 29, 14);
        // Smaller than the oval beneath by 3 across and 2.5 down, which leaves a pale bank all
        // round.
        pen.Oval(0x3FAFE0, 0, -8, 26, 11.5f);
        pen.Stroke(0xFFFFFF, 1.4f, "M-14-11H-4M2-5H12", 0.7f);
    }

    public static void Mountain(MapPen pen)
    {
        pen.Fill(0x5C6C88, "M-32 0-4-44 10-22 17-30 36 0Q0 6-32 0Z");
        // The lit face reaches 2,3, the lowest level of the curved base, whose control point at 6
        // pulls it down by only half.
        pen.Fill(0x8C9CB6, "M-32 0-4-44-7-20 2 3Q-16 3-32 0Z");
        pen.Fill(0xF2F6FC, "M-4-44 5-30-1-32-5-26-9-32-14-29Z");
    }

    public static void Mesa(MapPen pen)
    {
        Shadow(pen, 32);
        pen.Fill(0x9C4428, "M-30 0-20-12-18-30H16L19-12 31 0Q0 6-30 0Z");
        pen.Fill(0xC4613A, "M-30 0-20-12-18-30H-1L0-11 4 3Q-14 3-30 0Z");
        // The oval lies over the upper edge of both faces and turns the flat outline into a round
        // table top.
        pen.Oval(0xEE9C5C, -1, -30, 17, 4);
        pen.Stroke(0x7E3420, 1.2f, "M-19-19Q0-15 17-19M-20-12Q0-8 19-12", 0.5f);
    }

    public static void Parasol(MapPen pen)
    {
        Shadow(pen, 8);
        pen.Stroke(0x8A6238, 1.2f, "M0 0V-10");
        // A quadratic curve reaches only halfway to its control point: from -9 towards -23 gives a
        // top at -16, where the white panel below also peaks.
        pen.Fill(0xF0433A, "M-10-9Q0-23 10-9Z");
        pen.Fill(0xFFFFFF, "M-4-9Q-3-15 0-16Q3-15 4-9Z");
    }

    public static void Boat(MapPen pen)
    {
        pen.Stroke(0xFFFFFF, 1.5f, "M-16 1H12", 0.6f);
        pen.Fill(0xD2483A, "M-10-4H11L7 0H-8Z");
        pen.Fill(0xFFFFFF, "M0-5V-24L10-5ZM-2-5V-19L-9-5Z");
    }

    public static void Wave(MapPen pen) => pen.Stroke(0xFFFFFF, 1.5f, "M-10 0Q-5-5 0 0Q5-5 10 0", 0.5f);

    public static void Tower(MapPen pen)
    {
        pen.Fill(0x46538C, "M-13 0V-44H4V0Z");
        pen.Fill(0x1A2044, "M4 0V-44L13-49V-5Z");
        pen.Fill(0x6876B4, "M-13-44-4-49H13L4-44Z");
        // The dashes are windows: 3 lit, 3 dark, 3 lit, 9 dark, then again after 18 units. The
        // next column uses another order so that the two don't match.
        pen.Stroke(0xFFD77A, 3.5f, "M-8-40V-3", dashes: [3, 3, 3, 9]);
        pen.Stroke(0xBFE6FF, 3.5f, "M-1-34V-3", dashes: [3, 9, 3, 3]);
    }

    public static void Block(MapPen pen)
    {
        pen.Fill(0x574A8E, "M-18 0V-19H9V0Z");
        pen.Fill(0x231C48, "M9 0V-19L19-25V-6Z");
        pen.Fill(0x7B6CB8, "M-18-19-8-25H19L9-19Z");
        // Each row is 22 long, which fits four windows of 4 with gaps of 2 exactly. A new length
        // would cut the last one short.
        pen.Stroke(0xFFD77A, 3, "M-15-13H7M-15-6H7", dashes: [4, 2]);
    }

    public static void Lamp(MapPen pen)
    {
        // A lamp casts a pool of light where other props have a shadow.
        pen.Oval(0xFFD77A, 0, 0, 12, 5, 0.2f);
        pen.Stroke(0x8A93B8, 1.2f, "M0 0V-13");
        pen.Oval(0xFFF0B8, 0, -14, 2.4f, 2.4f);
    }

    /// <summary>
    /// The shadow falls to the right, away from the light: a radius of 10 puts its centre at x 4,
    /// and it is 3 high either way.
    /// </summary>
    static void Shadow(MapPen pen, float radius) => pen.Oval(0, radius * 0.4f, 0, radius, radius * 0.3f, 0.17f);
}

namespace Brimlane.Content;

/// <summary>
/// The centre line of a road piece, in the piece's own space. It starts at the origin and ends level, at height 0
/// and along +z, so any piece can follow any other. A distance "along" the piece is its z.
/// </summary>
/// <param name="Shift">Metres by which an S-bend carries the road to the right.</param>
/// <param name="Rise">Height in metres of the crest at half way; negative for a dip.</param>
public readonly record struct RoadLine(float Shift, float Rise)
{
    public const float Length = 200;
    public const float LaneWidth = 3.38f;

    /// <summary>Distance from the centre line to either rail.</summary>
    public const float HalfWidth = 2 * LaneWidth;

    // The race camera turns slowly and never pitches, so headings stay under 5 degrees and slopes under 3.
    static readonly Dictionary<string, RoadLine> Lines = new()
    {
        ["Map100"] = new(Shift: 0, Rise: 0),
        ["Map101"] = new(Shift: -8, Rise: 0),
        ["Map102"] = new(Shift: 0, Rise: -1.2f),
        ["Map103"] = new(Shift: 7, Rise: 0),
        ["Map104"] = new(Shift: 0, Rise: 0),
        ["Map105"] = new(Shift: 8, Rise: -1),
        ["Map106"] = new(Shift: 0, Rise: 1.6f),
        ["Map107"] = new(Shift: -6, Rise: 0),
        ["Map108"] = new(Shift: 0, Rise: 0),
        ["Map109"] = new(Shift: 0, Rise: 0),
        ["Map110"] = new(Shift: 0, Rise: 0),
    };

    public static IEnumerable<string> MapNames => Lines.Keys;

    public static RoadLine Of(string mapName) => Lines[mapName];

    /// <summary>The point of the road's surface that lies <paramref name="across"/> metres right of the line.</summary>
    public Vector3 Position(float along, float across = 0)
    {
        var turn = Turn(along);
        var crest = MathF.Sin(turn / 2);
        var centre = new Vector3(Shift * (turn - MathF.Sin(turn)) / MathF.Tau, Rise * crest * crest, along);
        var (sin, cos) = MathF.SinCos(HeadingInRadians(along));
        return centre + new Vector3(cos, 0, -sin) * across;
    }

    /// <summary>The road's yaw in degrees, positive to the right.</summary>
    public float Heading(float along) => float.RadiansToDegrees(HeadingInRadians(along));

    float HeadingInRadians(float along) => MathF.Atan(Shift * (1 - MathF.Cos(Turn(along))) / Length);

    static float Turn(float along) => Math.Clamp(along / Length, 0, 1) * MathF.Tau;
}

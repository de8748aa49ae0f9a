namespace Brimlane.Content;

/// <summary>One cross-section of a <see cref="Hull"/>.</summary>
/// <param name="Lean">How far its top lies ahead of its bottom.</param>
/// <param name="Sweep">How far its sides lie ahead of its middle.</param>
readonly record struct Station(float Z, float Bottom, float Top, float Width, float Lean = 0, float Sweep = 0);

/// <summary>The right half of a cross-section in a unit square, in seven points from top to bottom.</summary>
/// <param name="Softness">1 flows through the points; toward 0 they become creases.</param>
sealed record HullProfile(float Softness, params Vector2[] Points)
{
    public static HullProfile Round { get; } =
        new(1, new(0, 1), new(.45f, .95f), new(.83f, .76f), new(1, .45f), new(.92f, .15f), new(.55f, 0), new(0, 0));

    public static HullProfile Cushion { get; } =
        new(1, new(0, 1), new(.5f, .98f), new(.86f, .8f), new(1, .4f), new(.97f, .06f), new(.6f, 0), new(0, 0));

    public static HullProfile Shouldered { get; } =
        new(.45f, new(0, 1), new(.4f, .98f), new(.72f, .84f), new(1, .6f), new(.8f, .28f), new(.6f, 0), new(0, 0));

    public static HullProfile Wedge { get; } =
        new(.35f, new(0, 1), new(.45f, .98f), new(.85f, .8f), new(1, .6f), new(.68f, .24f), new(.36f, 0), new(0, 0));

    public static HullProfile Beak { get; } =
        new(.5f, new(0, 1), new(.4f, .96f), new(.77f, .77f), new(1, .38f), new(.9f, .06f), new(.5f, 0), new(0, 0));
}

/// <summary>
/// A symmetric piece of bodywork: a tank, a seat, a nose. A place on its skin is (along, around), which count its
/// stations and the points of its profile.
/// </summary>
sealed class Hull
{
    const int StepsAlong = 4;
    const int StepsAround = 3;
    const int DecalCells = 8;
    const float HardCrease = 24;

    readonly Vector3[][] rings;
    readonly float creaseAngle;

    public Hull(HullProfile profile, params Station[] stations)
    {
        var corners = Section.Mirrored(0, profile.Points);
        Vector3[] outline =
        [
            .. Spline.Through(corners, StepsAround, closed: true).Select((curved, i) => Vector3.Lerp(
                Vector3.Lerp(corners[i / StepsAround], corners[(i / StepsAround + 1) % corners.Length],
                    i % StepsAround / (float)StepsAround),
                curved,
                profile.Softness)),
        ];
        Vector3[][] rails = [.. outline.Select(p => Spline.Through([.. stations.Select(s => Fit(p, s))], StepsAlong))];
        rings = [.. Enumerable.Range(0, rails[0].Length).Select(i => rails.Select(rail => rail[i]).ToArray())];
        creaseAngle = profile.Softness < 1 ? HardCrease : 55;
    }

    /// <param name="end">The finish of the flat end at the last station.</param>
    public Hull Build(MeshBuilder m, Finish finish, Finish? end = null)
    {
        using (m.Creased(creaseAngle))
        {
            m.Loft((along, _) => along == rings.Length - 1 ? end ?? finish : finish, rings);
        }

        return this;
    }

    /// <summary>Lays a four-cornered patch on both sides; later <paramref name="layer"/>s cover earlier ones.</summary>
    public Hull Decal(MeshBuilder m, Finish finish, Vector2 a, Vector2 b, Vector2 c, Vector2 d, int layer = 1)
    {
        var lift = 1.2f + 1.3f * layer;
        var rows = 1 + (int)(Vector2.Distance(a, b) * StepsAlong);
        var columns = Math.Clamp((int)(Math.Max(Vector2.Distance(a, d), Vector2.Distance(b, c)) * 5), 1, DecalCells);
        Vector3[][] patch =
        [
            .. Enumerable.Range(0, rows + 1).Select(i => i / (float)rows).Select(t =>
                Enumerable.Range(0, columns + 1)
                    .Select(j => Vector2.Lerp(Vector2.Lerp(a, b, t), Vector2.Lerp(d, c, t), j / (float)columns))
                    .Select(place => PointAt(place) + NormalAt(place) * lift)
                    .ToArray()),
        ];
        m.Mirrored(() => m.Patch(finish, patch, NormalAt((a + b + c + d) / 4)));
        return this;
    }

    /// <summary>A band that runs along both sides, between two places around and two along.</summary>
    public Hull Stripe(MeshBuilder m, Finish finish, float inner, float outer, float from, float to, int layer = 1) =>
        Decal(m, finish, new(from, inner), new(to, inner), new(to, outer), new(from, outer), layer);

    /// <summary>Places the shapes that follow on the skin, their y axis pointing out of it.</summary>
    public MeshBuilder.Scope On(MeshBuilder m, float along, float around) =>
        m.Along(PointAt(new(along, around)), NormalAt(new(along, around)));

    public Vector3 PointAt(Vector2 place)
    {
        var count = rings[0].Length;
        var along = Math.Clamp(place.X * StepsAlong, 0, rings.Length - 1.001f);
        var around = place.Y * StepsAround + count;
        Vector3 On(Vector3[] ring) =>
            Vector3.Lerp(ring[(int)around % count], ring[((int)around + 1) % count], around % 1);
        return Vector3.Lerp(On(rings[(int)along]), On(rings[(int)along + 1]), along % 1);
    }

    // Stations run from front to back.
    Vector3 NormalAt(Vector2 place)
    {
        Vector3 Slope(Vector2 step) => PointAt(place + step) - PointAt(place - step);
        return Vector3.Cross(Slope(new(0, 0.2f)), Slope(new(0.2f, 0))).Normalized();
    }

    static Vector3 Fit(Vector3 unit, Station s) => new(
        unit.X * s.Width / 2,
        float.Lerp(s.Bottom, s.Top, unit.Y),
        s.Z + s.Lean * (unit.Y - 0.5f) + s.Sweep * unit.X * unit.X);
}

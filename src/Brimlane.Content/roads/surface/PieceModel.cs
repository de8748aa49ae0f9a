/*
 * Turns a place into finished meshes for one stretch of road. The constructor does all the work:
 * it fills a Site with rails, a marker and the place's own scenery, adds lamplight to the props,
 * and then passes every mesh through Bent. Building and lighting happen on a straight road along
 * z, and only the last step moves points to follow the RoadLine. ShadeMap later reads the casters
 * and pools, which are already bent.
 */
namespace Brimlane.Content;

/// <summary>The corners and triangles of one mesh.</summary>
readonly record struct Geometry(Vertex[] Vertices, int[] Indices);

/// <summary>A place built, lit by its lamps and bent to follow its road.</summary>
sealed class PieceModel
{
    public const float Segment = 4;

    const float PavedHalfWidth = 7.5f;

    static readonly Colour LampLight = new(1, 0.72f, 0.34f);

    readonly RoadLine line;

    public PieceModel(Place place, RoadLine line, int seed)
    {
        // Must be set before the first call to Bent, which reads it.
        this.line = line;
        var land = new Land(place);
        var site = new Site(land, new RandomSource(seed));
        site.GuardRails();
        site.RouteMarker();
        place.Build(site);
        // Has to come after place.Build, which may add lamps, and before bending, while props and
        // pools still share the straight layout.
        site.Props.Rewrite(vertex => LampLit(vertex, site.Pools));

        Road = Bent(Asphalt(place), laysTexture: true);
        Land = Bent(Made(land.Build), laysTexture: true);
        Water = Bent(Made(model => Flood(model, place)), laysTexture: true);
        Props = Bent(site.Props);
        Facades = Bent(site.Facades);
        Boards = Bent(site.Boards);
        Halos = Bent(site.Halos);
        Pools = [.. site.Pools.Select(pool => (Bent(pool.Centre), pool.Radius))];
    }

    public Geometry Road { get; }

    public Geometry Land { get; }

    public Geometry Water { get; }

    public Geometry Props { get; }

    public Geometry Facades { get; }

    public Geometry Boards { get; }

    public Geometry Halos { get; }

    /// <summary>
    /// What ShadeMap lets throw shadows; road, water, boards and halos are left out.
    /// </summary>
    public Geometry[] Casters => [Land, Props, Facades];

    public (Vector3 Centre, float Radius)[] Pools { get; }

    static MeshBuilder Made(Action<MeshBuilder> build)
    {
        var model = new MeshBuilder();
        build(model);
        return model;
    }

    static MeshBuilder Asphalt(Place place) => Made(model =>
    {
        foreach (var z in Place.Every(Segment))
        {
            Level(model, Finish.Matte(0xFFFFFF), new(0, 0, z), PavedHalfWidth, Segment / 2);
        }

        model.Rewrite(v => v with { Finish = new(Colour.White, new Surface(Glow: place.Indoors(v.Position.Z))) });
    });

    static void Flood(MeshBuilder model, Place place)
    {
        if (place.WaterLevel is { } level)
        {
            // Land needs its namespace here, because inside this class the bare name means the
            // property. Without a water level the mesh stays empty.
            Level(model, Finish.Matte(0x0F86B4), new(0, level, Place.Length / 2), Content.Land.Reach, Place.Length / 2);
        }
    }

    static void Level(MeshBuilder model, Finish finish, Vector3 centre, float halfWidth, float halfLength) =>
        model.Patch(finish, centre, Vector3.UnitX * halfWidth, Vector3.UnitZ * halfLength);

    static ModelVertex LampLit(ModelVertex vertex, List<(Vector3 Centre, float Radius)> pools)
    {
        float light = 0;
        foreach (var (centre, radius) in pools)
        {
            var nearness = Noise.Ramp(radius, 0, Vector3.Distance(vertex.Position, centre + Vector3.UnitY * 2));
            var facing = Vector3.Dot(vertex.Normal, (centre + Vector3.UnitY * 6 - vertex.Position).Normalized());
            // The brightest lamp wins instead of a sum, so overlapping pools do not burn out. A
            // face turned to the lamp gets 0.95 of its nearness, one edge-on 0.6 and one turned
            // away 0.25.
            light = MathF.Max(light, nearness * (0.6f + 0.35f * facing));
        }

        var (colour, surface) = vertex.Finish;
        // Adds to any glow the surface already has; a surface with a Glow of 1 takes no lamplight.
        var glow =
            Colour.From(surface.NightGlow.ToVector() + (colour * LampLight * light * (1 - surface.Glow)).ToVector());
        return vertex with { Finish = new(colour, surface with { NightGlow = glow }) };
    }

    /// <summary>
    /// Laid textures use the straight x and z, so their pattern follows the bends, while the shade
    /// map is painted in bent space and needs the bent point.
    /// </summary>
    Geometry Bent(MeshBuilder model, bool laysTexture = false) => new(
        [
            .. model.Vertices.Select(v => new Vertex(
                Bent(v.Position),
                v.Normal,
                laysTexture ? new Vector2(v.Position.X, v.Position.Z) : v.Uv,
                v.Finish.Colour,
                v.Finish.Surface,
                ShadeMap.UvOf(Bent(v.Position)))),
        ],
        [.. model.Indices]);

    // The whole width slides sideways with the road, but only what is near it rises and falls.
    Vector3 Bent(Vector3 point)
    {
        // Within 18 of the middle a point takes the road's full rise, and beyond 45 none.
        var centre = line.Position(point.Z);
        return point + new Vector3(centre.X, centre.Y * Noise.Ramp(45, 18, MathF.Abs(point.X)), 0);
    }
}

namespace Brimlane.Content;

/// <summary>The highway's own furniture: rails, lamps and signs.</summary>
static class Roadside
{
    const float RailX = RoadLine.HalfWidth;
    const float PostX = 8.1f;
    const float Groove = 0.06f;

    // Seen from its end: how far each fold stands back from the road, and its height.
    static readonly Vector2[] RailFolds =
        [new(Groove, 0.42f), new(0, 0.5f), new(Groove, 0.59f), new(0, 0.68f), new(Groove, 0.76f)];

    static readonly MeshBuilder RailSection = BuildRailSection();

    public static void GuardRails(this Site site) => site.Props.Mirrored(() =>
    {
        var reflector = new Finish(Colour.Hex(0xFFA820), new Surface(Glow: 1));
        foreach (var z in Place.Every(PieceModel.Segment))
        {
            using (site.Props.At(new(RailX, 0, z)))
            {
                site.Props.Add(RailSection);
            }
        }

        foreach (var z in Place.Every(20))
        {
            site.Props.Patch(reflector, new(RailX + 0.1f, 0.86f, z), new(0.05f, 0, 0), new(0, 0.06f, 0));
        }
    });

    /// <summary>Five lamps that take turns from side to side, or five facing pairs.</summary>
    public static void StreetLamps(this Site site, bool paired = false)
    {
        foreach (var (index, z) in Place.Every(40).Index())
        {
            foreach (var side in paired ? Site.Sides : [Site.Sides[index % 2]])
            {
                site.StreetLamp(side, z);
            }
        }
    }

    public static void StreetLamp(this Site site, int side, float z)
    {
        Vector3 At(float x, float y) => new(side * x, y, z);

        var head = At(4.6f, 9);
        Vector3[] pole = [At(7.4f, -0.3f), At(7.4f, 7.6f), At(7, 8.6f), At(6, 9), At(5, 9.05f)];
        site.Props.Tube(Finishes.Steel.Shaded(0.85f), pole, t => 0.13f - 0.07f * t, sides: 5);
        site.Props.Box(Finishes.DarkSteel, head + new Vector3(0, 0.06f, 0), new(1.2f, 0.14f, 0.42f));
        site.Props.Box(Finishes.Bulb, head - new Vector3(0, 0.07f, 0), new(0.9f, 0.13f, 0.32f));
        site.Halo(head - new Vector3(0, 0.1f, 0.4f), 2.3f, Finishes.LampHalo);
        site.Pools.Add((At(3.4f, 0), 16));
    }

    /// <summary>A lattice bridge over the road, carrying signs side by side.</summary>
    public static void Gantry(this Site site, float z, float signWidth, params Sign[] signs)
    {
        const float Height = 6.6f;
        site.Props.Mirrored(
            () => site.Props.Column(Finishes.Steel, new(PostX, -0.3f, z), Height + 1.7f, 0.22f, sides: 6));
        site.Props.Truss(Finishes.Steel, new(-PostX, Height, z), new(PostX, Height, z), new(0, 1.2f, 0), 14, 0.08f);
        foreach (var (index, sign) in signs.Index())
        {
            var x = 2 * RailX * ((index + 0.5f) / signs.Length - 0.5f);
            site.Board(sign, new(x, Height + 0.6f, z - 0.25f), signWidth);
        }
    }

    /// <summary>A sign on two legs, with its lower edge <paramref name="clearance"/> above the land.</summary>
    public static void Signpost(this Site site, Sign sign, float x, float z, float width, float clearance)
    {
        var foot = site.Ground(x, z);
        site.Board(sign, foot + Vector3.UnitY * (clearance + width / sign.Aspect / 2), width);
        foreach (var side in Site.Sides)
        {
            var leg = new Vector3(0.04f * width, clearance + 1, 0.04f * width);
            site.Props.Block(Finishes.DarkSteel, foot + new Vector3(side * width * 0.3f, -1, 0), leg);
        }
    }

    public static void RouteMarker(this Site site) =>
        site.Signpost(Signs.Route, PostX, 2, width: 0.9f, clearance: 1.5f);

    /// <summary>Marks the outside of a bend to the right.</summary>
    public static void Chevrons(this Site site, float fromZ)
    {
        for (var i = 0; i < 4; i++)
        {
            site.Signpost(Signs.Chevron, -PostX, fromZ + 9 * i, width: 0.9f, clearance: 1.3f);
        }
    }

    // Dark in its grooves and towards one end, so that a rail close by keeps its shape and streams past.
    static MeshBuilder BuildRailSection()
    {
        const float HalfLength = PieceModel.Segment / 2, Post = 0.06f;
        var model = new MeshBuilder { CreaseAngle = 0 };
        foreach (var (low, high) in RailFolds.Zip(RailFolds.Skip(1)))
        {
            model.Patch(Finishes.Steel, new((low + high) / 2, 0), new(0, 0, -HalfLength), new((high - low) / 2, 0));
        }

        float Brightness(Vector3 at) => Maths.Lerp(1.14f, 0.74f, at.X / Groove) + 0.06f * at.Z / HalfLength;
        model.Rewrite(v => v with { Finish = v.Finish.Shaded(Brightness(v.Position)) });

        // Only the three faces of a post that a rider can see.
        Vector3 middle = new(Groove + Post, 0.25f, 0), up = new(0, 0.55f, 0);
        model.Patch(Finishes.DarkSteel, middle - Vector3.UnitZ * Post, Vector3.UnitX * Post, up);
        model.Patch(Finishes.DarkSteel, middle - Vector3.UnitX * Post, -Vector3.UnitZ * Post, up);
        model.Patch(Finishes.DarkSteel, middle + up, Vector3.UnitX * Post, Vector3.UnitZ * Post);
        return model;
    }
}

/*
 * Builds the room as static meshes and assembles them under one root. Walls and floor use the
 * lightmap, while each wall's furniture has its shade worked into its vertices. Under the floor
 * hang mirrored copies of the furniture, seen through its glassy surface. AtWall and OnWall share
 * FootOf and YawOf, so modelled parts and scene objects agree on where a wall is.
 */
namespace Brimlane.Content;

/// <summary>The eight-sided workshop around the turntable.</summary>
static class Workshop
{
    public const int WallCount = 8;
    public const float Reach = 5.6f;
    public const float Height = 5.4f;
    public const float Floor = -Turntable.Height;

    /// <summary>Half a wall's width: the reach times the tangent of half its 45 degrees.</summary>
    public const float HalfWall = Reach * 0.41422f;

    const int BoardWall = 5;
    const float FloorOpacity = 0.7f;
    /// <summary>
    /// By the fading in Reflection, a copy keeps its full colour up to 0.64 above the floor and is
    /// black at 3.2.
    /// </summary>
    const float ReflectionReach = 3.2f;
    const float ShadeGrain = 0.05f;

    static readonly Mesh Walls = Model.Lazy(BuildWalls, WorkshopLight.OnWalls);
    static readonly Mesh Ground = Model.Lazy(BuildFloor, WorkshopLight.OnFloor);

    // A mesh to a wall, so that only those in view are drawn.
    static readonly Mesh[] Bays =
        [.. Enumerable.Range(0, WallCount).Select(i => Model.Lazy(m => BuildBay(m, i)))];

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Bays.
    /// </summary>
    static readonly Mesh[] MirroredBays = [.. Bays.Select(bay => Reflection.Of(bay, Floor, ReflectionReach))];
    static readonly Material Solid = new(Shader.Lit);
    static readonly Material Polished = new(Shader.Glass) { Order = Reflection.FloorOrder };

    public static SceneObject Assemble()
    {
        var root = new SceneObject("cheku");

        // Turned so that the boards hang straight behind the bike in the home view.
        var turn = new Vector3(0, GarageScene.HomeYaw - YawOf(BoardWall), 0);
        // The board wall faces 225 degrees, so the room turns by 243 - 225 = 18. The signs below
        // need the same turn to stay on their walls.
        var room = root.Child("room", angles: turn);
        room.Part("walls", Walls, Solid).Get<MeshRenderer>()!.LightmapIndex = 0;
        room.Part("floor", Ground, Polished).Get<MeshRenderer>()!.LightmapIndex = 0;
        for (var wall = 0; wall < WallCount; wall++)
        {
            room.Part($"bay{wall}", Bays[wall], Solid);
            room.Part($"reflection{wall}", MirroredBays[wall], Solid);
        }

        var signs = root.Child("GameObject", angles: turn);
        WorkshopSigns.AddBoards(OnWall(signs, "zhanban001", BoardWall));
        WorkshopSigns.AddName(OnWall(signs, "name", 1));
        return root;
    }

    /// <summary>Places what follows at the foot of a wall's middle: x along it, and z into it.</summary>
    static MeshBuilder.Scope AtWall(MeshBuilder m, int wall, float scale = 1) =>
        m.At(FootOf(wall), yaw: YawOf(wall), scale: scale);

    static SceneObject OnWall(SceneObject parent, string name, int wall) =>
        parent.Child(name, FootOf(wall), new(0, YawOf(wall), 0));

    static float YawOf(int wall) => 360f * wall / WallCount;

    /// <summary>
    /// Wall 0 has its foot at (0, -0.07, 5.6), and each further wall is turned 45 degrees more.
    /// </summary>
    static Vector3 FootOf(int wall) => Quaternion.Euler(0, YawOf(wall), 0) * new Vector3(0, Floor, Reach);

    static void BuildWalls(MeshBuilder m)
    {
        (float Top, int Colour)[] bands =
            [(0.14f, 0x15181F), (1.05f, 0x2A3140), (1.13f, 0xFFC21A), (1.17f, 0x2A3140), (Height, 0x66738C)];
        for (var wall = 0; wall < WallCount; wall++)
        {
            using var placed = AtWall(m, wall);
            float bottom = 0;
            // Each band starts where the last one stopped, so the tops must rise, and the last
            // must be the full height.
            foreach (var (top, colour) in bands)
            {
                Vector3[] half = [new(0, bottom, 0), new(HalfWall, bottom, 0), new(HalfWall, top, 0), new(0, top, 0)];
                // Only the right half is listed, and Mirrored supplies the left. The normal points
                // along -z because z runs into the wall.
                m.Mirrored(() => m.Face(Finish.Matte(colour), half, -Vector3.UnitZ));
                bottom = top;
            }
        }
    }

    // Rings of slabs, with a hazard band round the turntable.
    static void BuildFloor(MeshBuilder m)
    {
        const int Sides = 96;
        // The last ring reaches 6.16, past the room's corners at about 6.06, so no gap shows
        // there.
        float[] radii = [Turntable.Radius, 1.86f, 2, 3.2f, 3.22f, 4.4f, 4.42f, Reach * 1.1f];
        using var placed = m.At(new(0, Floor, 0));
        // Slabs are six sides long, sixteen to a ring, and ring / 2 shifts the two shades so that
        // neighbouring rings alternate. Rings 3 and 5 are the narrow joints.
        m.Lathe(
            (along, around) => new Finish(Colour.Hex((int)along switch
            {
                1 => (int)around % 2 == 0 ? 0xE8B020 : 0x1A1D25,
                3 or 5 => 0x2C323F,
                0 => 0x4A5366,
                var ring => ((int)around / 6 + ring / 2) % 2 == 0 ? 0x566076 : 0x4D566B,
            }, FloorOpacity)),
            [.. radii.Select(radius => new Vector2(radius, -0.0005f * radius))],
            Sides);
    }

    static void BuildBay(MeshBuilder m, int wall)
    {
        // The bay is modelled in millimetres, and the scope must close before the shading below,
        // which works in metres.
        using (AtWall(m, wall, BikeModelling.Millimetre))
        {
            WorkshopBays.Structure(m);
            // Indexed by wall, so the list needs an entry for each of the eight.
            WorkshopBays.All[wall](m);
        }

        // Occlusion is built from the mesh itself, so all the furniture has to be in it by now.
        new Occlusion(ShadeGrain, m).Shade(m, strength: 0.6f);
        // Glowing surfaces keep their own brightness: at a glow of 0.5, a light of 0.6 becomes
        // 0.8.
        m.Rewrite(v => v with
        {
            Finish = v.Finish.Shaded(float.Lerp(WorkshopLight.OnFurniture(v.Position), 1, v.Finish.Glow)),
        });
    }
}

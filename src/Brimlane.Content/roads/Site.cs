namespace Brimlane.Content;

/// <summary>A place while it is being built: its land, and a model for each way that things are drawn.</summary>
sealed class Site(Land land, RandomSource random)
{
    public static int[] Sides { get; } = [-1, 1];

    public RandomSource Random => random;

    /// <summary>Everything of plain colour.</summary>
    public MeshBuilder Props { get; } = new() { CreaseAngle = 0 };

    /// <summary>Walls with rows of windows.</summary>
    public MeshBuilder Facades { get; } = new();

    /// <summary>Faces that show a part of <see cref="Signs.Sheet"/>.</summary>
    public MeshBuilder Boards { get; } = new();

    public MeshBuilder Halos { get; } = new();

    /// <summary>The middles and radii of the pools of lamp light.</summary>
    public List<(Vector3 Centre, float Radius)> Pools { get; } = [];

    public Vector3 Ground(float x, float z) => new(x, land.HeightAt(x, z), z);

    /// <summary>Stands the props that follow on the land, until the result is disposed.</summary>
    public MeshBuilder.Scope On(float x, float z, float yaw = 0, float scale = 1) =>
        Props.At(Ground(x, z), yaw: yaw, scale: scale);

    /// <summary>Stands one of the models on the land, turned and sized by chance.</summary>
    public void Plant(MeshBuilder[] kinds, float x, float z, float size = 1)
    {
        using (On(x, z, random.Range(0f, 360), size * random.Range(0.8f, 1.25f)))
        {
            Props.Add(random.Pick<MeshBuilder>(kinds));
        }
    }

    /// <summary>Plants along the whole piece, between two distances across, wherever the land is dry.</summary>
    public void Scatter(MeshBuilder[] kinds, int count, float fromX, float toX, float size = 1)
    {
        const float Shore = -2.2f;
        for (var i = 0; i < count; i++)
        {
            float x = random.Range(fromX, toX), z = 3 + (Place.Length - 6) * (i + random.Value) / count;
            if (land.HeightAt(x, z) > Shore)
            {
                Plant(kinds, x, z, size);
            }
        }
    }

    public void ScatterBothSides(MeshBuilder[] kinds, int count, float fromX, float toX, float size = 1)
    {
        Scatter(kinds, count, fromX, toX, size);
        Scatter(kinds, count, -fromX, -toX, size);
    }

    /// <summary>A glow at night. It faces down the road, as the rider always looks up it.</summary>
    public void Halo(Vector3 centre, float radius, Colour colour) =>
        Halos.Patch(new(colour), centre, Vector3.UnitX * radius, Vector3.UnitY * radius);

    /// <summary>A sign that faces the rider, on a backing, lit at night.</summary>
    public void Board(Sign sign, Vector3 centre, float width)
    {
        const float Depth = 0.3f;
        var face = new Finish(Colour.White, new Surface(Glow: 0.72f));
        Boards.Show(sign, face, centre - Vector3.UnitZ * Depth, width);
        Props.Box(Finishes.DarkSteel, centre, new(width + 0.16f, width / sign.Aspect + 0.16f, Depth));
    }
}

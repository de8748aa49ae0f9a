namespace Brimlane.Content;

/// <summary>A place's ground, from the road's edge to beyond sight. It is level and grassy at both ends.</summary>
sealed class Land(Place place)
{
    public const float Reach = 430;

    const float RowLength = 8;
    const int Rows = (int)(Place.Length / RowLength);
    const float BelowRoad = 0.12f;
    const float BlendLength = 16;

    static readonly float[] Columns = [7, 9.5f, 13, 17, 22, 28, 35, 44, 55, 70, 88, 112, 145, 195, 280, Reach];

    /// <summary>The height of the facets, which may differ a little from the place's smooth ground.</summary>
    public float HeightAt(float x, float z)
    {
        var side = x < 0 ? -1 : 1;
        var column = Math.Clamp(Array.FindLastIndex(Columns, edge => edge <= x * side), 0, Columns.Length - 2);
        var row = Math.Clamp((int)(z / RowLength), 0, Rows - 1);
        var outward = (x * side - Columns[column]) / (Columns[column + 1] - Columns[column]);
        float Edge(int at) => Maths.Lerp(Corner(side, column, at).Y, Corner(side, column + 1, at).Y, outward);
        return Maths.Lerp(Edge(row), Edge(row + 1), z / RowLength - row);
    }

    public void Build(MeshBuilder model)
    {
        foreach (var side in Site.Sides)
        {
            for (var column = 0; column < Columns.Length - 1; column++)
            {
                for (var row = 0; row < Rows; row++)
                {
                    Vector3 near = Corner(side, column, row), far = Corner(side, column + 1, row + 1);
                    Facet(model, [near, Corner(side, column + 1, row), far]);
                    Facet(model, [near, Corner(side, column, row + 1), far]);
                }
            }
        }
    }

    static float OwnShare(float z) => Noise.Ramp(0, BlendLength, MathF.Min(z, Place.Length - z));

    Vector3 Corner(int side, int column, int row)
    {
        float x = side * Columns[column], z = row * RowLength;
        return new(x, place.Height(x, z) * OwnShare(z) - BelowRoad, z);
    }

    void Facet(MeshBuilder model, Vector3[] corners)
    {
        var middle = Section.Centre(corners);
        var mottle = 0.96f + 0.08f * Noise.Hash((int)(middle.X * 3), (int)(middle.Z * 3));
        var own = place.Ground(middle.X, middle.Z).Shaded(mottle);
        var first = model.Vertices.Count;
        model.Face(new Finish(own), corners, Vector3.UnitY);

        // Blended by the corner, so that a joint shows neither an edge nor the teeth of the facets.
        model.Rewrite(v => v with { Finish = new(Colour.Lerp(Place.Grass, own, OwnShare(v.Position.Z))) }, first);
    }
}

/*
 * Shades models by tracing rays through a coarse grid of cells. The constructor samples every
 * triangle of the given models and marks the cells the samples fall in; only surfaces are marked,
 * not the space they enclose. Shade then sends rays out from each vertex and darkens its finish by
 * the weighted share that meet a marked cell. The grid is filled once, so a shaded model must lie
 * in the same coordinates.
 */
namespace Brimlane.Content;

/// <summary>Knows roughly where models are solid, and darkens the corners that little light would reach.</summary>
public sealed class Occlusion
{
    const int RayCount = 28;
    const int StepsPerRay = 7;
    const float ShareSparedByPaint = 0.55f;

    static readonly Vector3[] Rays = [.. Enumerable.Range(0, RayCount).Select(SpreadOverSphere)];

    readonly float cell;
    readonly Vector3 origin;
    readonly Vector3 cells;
    readonly bool[] solid;

    /// <param name="cell">The grain in metres; shade reaches about ten times as far.</param>
    public Occlusion(float cell, params MeshBuilder[] models)
    {
        Vector3[] points = [.. models.SelectMany(model => model.Vertices).Select(vertex => vertex.Position)];
        this.cell = cell;
        origin = points.Aggregate(Vector3.Min) - new Vector3(cell);
        // Leaves a margin, so that Mark can index without a check: with a cell of 1 and points
        // from 0 to 1, origin is -1 and there are 4 cells.
        cells = Vector3.Truncate((points.Aggregate(Vector3.Max) - origin) / cell) + new Vector3(2);
        solid = new bool[(int)cells.X * (int)cells.Y * (int)cells.Z];
        foreach (var model in models)
        {
            Vector3 Corner(int i) => model.Vertices[model.Indices[i]].Position;
            for (var i = 0; i < model.Indices.Count; i += 3)
            {
                Mark(Corner(i), Corner(i + 1), Corner(i + 2));
            }
        }
    }

    /// <summary>Darkens a model's colours, by <paramref name="strength"/> where it is wholly enclosed.</summary>
    public void Shade(MeshBuilder model, float strength = 0.75f) => model.Rewrite(vertex =>
    {
        // The grain would show as blotches on wide, smooth paint.
        var share = (1 - vertex.Finish.Glow) * (1 - ShareSparedByPaint * vertex.Finish.Surface.Paint);
        return vertex with { Finish = vertex.Finish.Shaded(1 - strength * share * Cover(vertex)) };
    });

    static Vector3 SpreadOverSphere(int index)
    {
        const float GoldenAngle = 137.508f;
        var height = 1 - (2 * index + 1f) / RayCount;
        var around = Spline.Direction(index * GoldenAngle) * MathF.Sqrt(1 - height * height);
        return new Vector3(around.X, height, around.Y);
    }

    float Cover(ModelVertex vertex)
    {
        // Starting on the surface would hit the cells of the vertex's own triangles. The last step
        // ends at most 1.5 + 7 * 1.3 = 10.6 cells away.
        var start = vertex.Position + vertex.Normal * (cell * 1.5f);
        float covered = 0, total = 0;
        foreach (var ray in Rays)
        {
            // Rays less than about 9 degrees above the surface weigh nothing.
            var weight = MathF.Max(0, Vector3.Dot(ray, vertex.Normal) - 0.15f);
            total += weight;
            for (var step = 1; weight > 0 && step <= StepsPerRay; step++)
            {
                if (CellAt(start + ray * (cell * 1.3f * step)) is >= 0 and var index && solid[index])
                {
                    covered += weight;
                    break;
                }
            }
        }

        return covered / total;
    }

    void Mark(Vector3 a, Vector3 b, Vector3 c)
    {
        // Keeps samples less than a cell apart: a side of 2.5 cells is cut into 3 pieces. The 1
        // also avoids dividing by zero below.
        var along = 1 + (int)(MathF.Max(Vector3.Distance(a, b), Vector3.Distance(a, c)) / cell);
        var across = 1 + (int)(Vector3.Distance(b, c) / cell);
        for (var j = 0; j <= across; j++)
        {
            var far = Vector3.Lerp(b, c, j / (float)across);
            for (var i = 0; i <= along; i++)
            {
                solid[CellAt(Vector3.Lerp(a, far, i / (float)along))] = true;
            }
        }
    }

    int CellAt(Vector3 point)
    {
        var at = (point - origin) / cell;
        var inside = at.X >= 0 && at.Y >= 0 && at.Z >= 0 && at.X < cells.X && at.Y < cells.Y && at.Z < cells.Z;
        // The range is tested before the casts, as casting -0.5 to int would give 0.
        return inside ? ((int)at.Z * (int)cells.Y + (int)at.Y) * (int)cells.X + (int)at.X : -1;
    }
}

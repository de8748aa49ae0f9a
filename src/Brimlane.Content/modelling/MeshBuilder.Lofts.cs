namespace Brimlane.Content;

/// <summary>
/// Chooses the finish of one cell of a loft. <paramref name="along"/> counts sections and <paramref name="around"/>
/// their points: the cell between sections 1 and 2 and points 0 and 1 is asked for at (1.5, 0.5).
/// </summary>
public delegate Finish Livery(float along, float around);

// Shapes skinned over cross-sections.
public sealed partial class MeshBuilder
{
    /// <summary>A capped solid through rings of equally many points (see <see cref="Section"/>).</summary>
    /// <param name="along">Pieces from one section to the next; more than 1 makes a smooth curve.</param>
    /// <param name="around">The same from one point of a section to the next.</param>
    public void Loft(Finish finish, IReadOnlyList<Vector3[]> sections, int along = 1, int around = 1) =>
        Loft((_, _) => finish, sections, along, around);

    /// <inheritdoc cref="Loft(Finish, IReadOnlyList{Vector3[]}, int, int)"/>
    public void Loft(Livery livery, IReadOnlyList<Vector3[]> sections, int along = 1, int around = 1)
    {
        var shell = Skin(livery, sections, along, around, closed: true, out var rings);
        shell.Fill([.. rings[0].Reverse()], livery(0, 0));
        shell.Fill(rings[^1], livery(sections.Count - 1, 0));
        AddSolid(shell);
    }

    /// <summary>An open sheet through rows of equally many points, seen from both sides.</summary>
    public void Sheet(Finish finish, IReadOnlyList<Vector3[]> rows, int along = 1, int around = 1) =>
        Sheet((_, _) => finish, rows, along, around);

    /// <inheritdoc cref="Sheet(Finish, IReadOnlyList{Vector3[]}, int, int)"/>
    public void Sheet(Livery livery, IReadOnlyList<Vector3[]> rows, int along = 1, int around = 1)
    {
        var shell = Skin(livery, rows, along, around, closed: false, out _);
        Add(shell, turnOver: false);
        Add(shell, turnOver: true);
    }

    /// <summary>An open sheet, seen only from the side that <paramref name="facing"/> points to.</summary>
    public void Patch(Finish finish, IReadOnlyList<Vector3[]> rows, Vector3 facing)
    {
        var shell = Skin((_, _) => finish, rows, 1, 1, closed: false, out _);
        Add(shell, shell.LooksAwayFrom(facing));
    }

    /// <summary>An outline swollen like a pressed panel; its middle rises by <paramref name="bulge"/>.</summary>
    public void Panel(Finish finish, IReadOnlyList<Vector3> outline, Vector3 bulge, float cornerRadius = 0)
    {
        var rim = Spline.Rounded(outline, cornerRadius, closed: true);
        Loft(finish,
        [
            Section.Scaled(rim, 0, bulge * -0.5f),
            Section.Scaled(rim, 1),
            Section.Scaled(rim, 0.93f, bulge * 0.4f),
            Section.Scaled(rim, 0.65f, bulge * 0.8f),
            Section.Scaled(rim, 0, bulge),
        ]);
    }

    /// <summary>A flat outline, convex or not, pushed through <paramref name="depth"/> with bevelled rims.</summary>
    public void Extrude(Finish finish, IReadOnlyList<Vector3> outline, Vector3 depth, float bevel = 0)
    {
        static Vector3[] Moved(IEnumerable<Vector3> ring, Vector3 by) => [.. ring.Select(p => p + by)];

        if (bevel <= 0)
        {
            Loft(finish, [[.. outline], Moved(outline, depth)]);
            return;
        }

        var face = Polygon.Inset(outline, bevel);
        var rim = Vector3.Normalize(depth) * bevel;
        using (Creased(MathF.Min(CreaseAngle, 40)))
        {
            Loft(finish, [face, Moved(outline, rim), Moved(outline, depth - rim), Moved(face, depth)]);
        }
    }

    /// <summary>A side view of (z, y) points, extruded across x about <paramref name="x"/>.</summary>
    public void Slab(Finish finish, IReadOnlyList<Vector2> sideView, float width, float x = 0, float bevel = 0) =>
        Extrude(finish, [.. sideView.Select(p => new Vector3(x - width / 2, p.Y, p.X))], new(width, 0, 0), bevel);

    /// <summary>One flat face, seen only from the side that <paramref name="facing"/> points to.</summary>
    public void Face(Finish finish, IReadOnlyList<Vector3> outline, Vector3 facing)
    {
        var shell = NewShell();
        shell.Fill(outline, finish);
        Add(shell, shell.LooksAwayFrom(facing));
    }

    /// <summary>The same, carrying a texture: <paramref name="uvAt"/> gives each corner's place in it.</summary>
    /// <param name="uvAt">Takes the corner as given, before the builder places it.</param>
    public void Face(Finish finish, IReadOnlyList<Vector3> outline, Vector3 facing, Func<Vector3, Vector2> uvAt)
    {
        var shell = NewShell();
        shell.Fill(outline, finish);
        int first = vertices.Count, firstIndex = indices.Count;
        shell.WriteTo(vertices, indices, CreaseAngle, shell.LooksAwayFrom(facing));
        Rewrite(v => v with { Uv = uvAt(v.Position) }, first);
        Place(first, firstIndex);
    }

    /// <summary>A rectangle that carries a texture, from its top left corner to its bottom right.</summary>
    /// <param name="right">From the centre to the right edge, as the viewer sees it.</param>
    /// <param name="up">From the centre to the top edge.</param>
    public void Picture(Finish finish, Vector3 centre, Vector3 right, Vector3 up, Vector2 fromUv, Vector2 toUv)
    {
        int first = vertices.Count, firstIndex = indices.Count;
        var normal = Vector3.Normalize(Vector3.Cross(up, right));
        vertices.Add(new(centre - right + up, normal, finish, fromUv));
        vertices.Add(new(centre + right + up, normal, finish, new(toUv.X, fromUv.Y)));
        vertices.Add(new(centre + right - up, normal, finish, toUv));
        vertices.Add(new(centre - right - up, normal, finish, new(fromUv.X, toUv.Y)));
        indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        Place(first, firstIndex);
    }

    Shell Skin(
        Livery livery, IReadOnlyList<Vector3[]> sections, int along, int around, bool closed, out Vector3[][] rows)
    {
        rows = [.. sections.Select(section => around > 1 ? Spline.Through(section, around, closed) : section)];
        if (along > 1)
        {
            rows = Transposed([.. Transposed(rows).Select(rail => Spline.Through(rail, along))]);
        }

        var shell = NewShell();
        shell.Join(rows, closed, (row, column) => livery((row + 0.5f) / along, (column + 0.5f) / around));
        return shell;
    }

    static Vector3[][] Transposed(Vector3[][] rows) =>
        [.. Enumerable.Range(0, rows[0].Length).Select(column => rows.Select(row => row[column]).ToArray())];
}

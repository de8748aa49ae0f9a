namespace Brimlane.Engine;

/// <summary>One of the nine named points of a rectangle, row by row from the bottom left.</summary>
public enum Side
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Centre,
    Right,
    TopLeft,
    Top,
    TopRight,
}

/// <summary>An upright rectangle from its least corner to its greatest.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static Area Everywhere => new(new(-1e6f), new(1e6f));

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Area Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at these shares of the width and the height, counted from the least corner.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    /// <summary>A named point, with y pointing up.</summary>
    public Vector2 At(Side side) => At(new Vector2((int)side % 3, (int)side / 3) / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Union(Area other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Area Moved(Vector2 by) => new(Min + by, Max + by);

    /// <summary>The least upright rectangle that holds this one after the matrix has moved it.</summary>
    public Area Through(Matrix3x2 matrix)
    {
        var half = Size / 2;
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        return Around(Vector2.Transform(Centre, matrix), reach * 2);
    }
}

namespace Brimlane.Engine;

/// <summary>Where an object stands, relative to its parent and in the world. World values are cached.</summary>
public sealed partial class Transform : Component
{
    Point3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    Point3 position;
    Quaternion rotation;
    Vector3 scale;
    bool isStale = true;

    internal Transform() { }

    /// <summary>Raised when the world pose changes, once until it is next read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition.ToVector();
        set => ExactLocalPosition = value;
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Point3 Position
    {
        get => Fresh().position;
        set => ExactLocalPosition = Parent?.ToExactLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation =
            Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales from the root down; a turned child of a stretched parent is not sheared.</summary>
    public Vector3 WorldScale => Fresh().scale;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward => Rotation * Vector3.Forward;

    internal Point3 ExactLocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(angles));

    /// <summary>Turns about an axis given in world space.</summary>
    public void Rotate(Vector3 worldAxis, float degrees) =>
        Rotation = Quaternion.Normalize(Quaternion.AroundAxis(worldAxis, degrees) * Rotation);

    public Point3 ToWorld(Vector3 local) => ToExactWorld(local);

    public Vector3 ToLocal(Point3 world) => ToExactLocal(world).ToVector();

    /// <summary>The world matrix with the given place as the origin, which keeps its floats small near the eye.</summary>
    public Matrix4x4 MatrixRelativeTo(Point3 origin)
    {
        var matrix = Matrix4x4.CreateScale(WorldScale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position - origin;
        return matrix;
    }

    /// <summary>For an object that moves in physics steps: late steps and drawing see it between two of them.</summary>
    public void SmoothBetweenSteps() => StepSmoothing.Add(this);

    Point3 ToExactWorld(Point3 local)
    {
        Fresh();
        var offset = new Point3(local.X * scale.X, local.Y * scale.Y, local.Z * scale.Z).Turned(rotation);
        return new(position.X + offset.X, position.Y + offset.Y, position.Z + offset.Z);
    }

    Point3 ToExactLocal(Point3 world)
    {
        Fresh();
        var offset = new Point3(world.X - position.X, world.Y - position.Y, world.Z - position.Z)
            .Turned(Quaternion.Conjugate(rotation));
        return new(Unscale(offset.X, scale.X), Unscale(offset.Y, scale.Y), Unscale(offset.Z, scale.Z));
    }

    static double Unscale(double length, float factor) => factor == 0 ? 0 : length / factor;

    void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            MarkStale();
        }
    }

    void MarkStale()
    {
        // All below a stale transform are stale already.
        if (!isStale)
        {
            isStale = true;
            Moved?.Invoke();
            foreach (var child in children)
            {
                child.MarkStale();
            }
        }
    }

    Transform Fresh()
    {
        if (isStale)
        {
            Recompute();
        }

        return this;
    }

    void Recompute()
    {
        (position, rotation, scale) = Parent is { } parent
            ? (parent.ToExactWorld(localPosition), parent.rotation * localRotation, parent.scale * localScale)
            : (localPosition, localRotation, localScale);
        isStale = false;
    }
}

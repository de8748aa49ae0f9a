namespace Brimlane.Engine;

public sealed partial class Transform
{
    readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public Transform Root => Parent?.Root ?? this;

    /// <summary>Moves this object to the end of another's children, or to the scene's root.</summary>
    /// <param name="keepWorld">True leaves it where it is in the world; false keeps its local values.</param>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        parent = parent.IsPresent() ? parent : null;
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"\"{Name}\" cannot become a child of its own branch.");
        }

        var world = (Position, Rotation, Scale: WorldScale);
        Unlink();
        Parent = parent;
        if (parent is null)
        {
            Scenes.Roots.Add(Object);
        }
        else
        {
            parent.children.Add(this);
        }

        MarkStale();
        if (keepWorld)
        {
            var above = parent?.WorldScale ?? Vector3.One;
            Position = world.Position;
            Rotation = world.Rotation;
            LocalScale = above.X * above.Y * above.Z == 0 ? world.Scale : world.Scale / above;
        }

        Object.RefreshActivity();
    }

    /// <summary>True for the given transform itself and for all below it.</summary>
    public bool IsWithin(Transform branch) => this == branch || Parent?.IsWithin(branch) == true;

    /// <summary>The descendant at a path of names joined by slashes, active or not; the empty path is this one.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
        {
            return this;
        }

        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name) && child.Find(slash < 0 ? [] : path[(slash + 1)..]) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    internal void Unlink()
    {
        if (Parent is null)
        {
            Scenes.Roots.Remove(Object);
        }
        else
        {
            Parent.children.Remove(this);
        }
    }
}

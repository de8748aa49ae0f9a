/*
 * Places a shared mesh in the world: Place caches the transform's pose and scale, and Cast and
 * Nearest work from that cache, so they are as fresh as the last Place.
 */
namespace Brimlane.Engine;

/// <summary>A surface of triangles that follows its transform: a road, a rail.</summary>
public sealed class MeshCollider : Collider
{
    Vector3 scale;
    Vector3 inverseScale;

    public CollisionMesh? Mesh
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    }

    internal override int PartCount => Mesh?.Facets.Length ?? 0;

    internal override Extent Place()
    {
        if (Mesh is null)
        {
            // Overlaps no space, so the broad phase passes it over.
            return Extent.Empty;
        }

        Origin = Transform.Position;
        Axes = new Axes(Transform.Rotation);
        scale = Transform.WorldScale;
        inverseScale = Vector3.One / scale;
        var middle = (Origin + Axes.ToWorld(Mesh.Extent.Centre * scale)).ToVector();
        var reach = Axes.Reach(Vector3.Abs(Mesh.Extent.Half * scale));
        return new Extent(middle - reach, middle + reach);
    }

    internal override bool Cast(in Point3 origin, Vector3 direction, ref float distance, ref Vector3 normal)
    {
        var start = Axes.ToLocal(origin - Origin) * inverseScale;
        // Left unnormalized so that distance stays in world units: at scale 2 the heading is 0.5
        // long, and 10 along it covers 5 in the mesh.
        var heading = Axes.ToLocal(direction) * inverseScale;
        if (Mesh is null || !Mesh.Cast(start, heading, ref distance, out var localNormal))
        {
            return false;
        }

        // Dividing by the scale keeps the normal square to an unevenly scaled surface.
        normal = Vector3.Normalize(Axes.ToWorld(localNormal * inverseScale));
        return true;
    }

    /// <summary>
    /// Undoes only the rotation; the facet scales its corners itself, since uneven scaling changes
    /// which point is nearest.
    /// </summary>
    internal override Vector3 Nearest(int part, Vector3 point) =>
        Axes.ToWorld(Mesh!.Facets[part].Nearest(Axes.ToLocal(point), scale));
}

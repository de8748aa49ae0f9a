namespace Brimlane.Engine;

/// <summary>Where a cast met a collider; the default value stands for no hit.</summary>
public readonly record struct RayHit(Point3 Point, Vector3 Normal, float Distance, Collider? Collider);

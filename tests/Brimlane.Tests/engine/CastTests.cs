/*
 * Checks the physics queries against shapes whose hit points can be worked out by hand. Colliders
 * are placed in the scene, a ray, sphere, capsule or character is sent at them, and the distance,
 * point, normal or collider is compared. The numbers rest on a new box being one unit wide, so its
 * faces lie 0.5 from its centre.
 */
namespace Brimlane.Tests;

public class CastTests
{
    /// <summary>
    /// Near 15,000 a float can step only by about 0.001, so a hit point correct to 0.00001 shows
    /// that positions are kept in finer numbers.
    /// </summary>
    static readonly Point3 FarAway = new(0, 0, 15_000);

    [FreshFact]
    public void A_ray_meets_the_nearest_box_of_its_mask_and_ignores_the_one_it_starts_in()
    {
        Box(FarAway, layer: 9);
        Box(FarAway + new Vector3(0, 0, 3), layer: 4);
        var trigger = Box(FarAway + new Vector3(0, 0, 6.0001f), layer: 9);
        trigger.IsTrigger = true;
        Box(FarAway + new Vector3(0, 0, 9), layer: 9);

        // The ray starts inside the first box, the mask drops the one on layer 4, and the trigger
        // is nearer than the box at 9. Its near face is at 6.0001 - 0.5 = 5.5001. The direction
        // has length 2, which must not scale the result.
        Assert.True(Physics.Raycast(FarAway, Vector3.Forward * 2, float.PositiveInfinity, out var hit, 1 << 9));

        Assert.Same(trigger, hit.Collider);
        Assert.Equal(15_005.5001, hit.Point.Z, 0.00001);
        Assert.Equal(-Vector3.Forward, hit.Normal);
        // A reach of 5.4 ends just short of the face at 5.5001, and the miss must also clear the
        // earlier hit.
        Assert.False(Physics.Raycast(FarAway, Vector3.Forward, 5.4f, out hit, 1 << 9));
        Assert.Null(hit.Collider);
    }

    [FreshFact]
    public void Rays_see_every_change_to_a_collider_at_once()
    {
        var parent = new SceneObject().Transform;
        var box = Box(new Vector3(0, 0, 5), layer: 1);
        box.Transform.SetParent(parent);
        // Gives the distance to the nearest collider on layer 1, or -1 for a miss.
        float Reach() => Physics.Raycast(Point3.Origin, Vector3.Forward, 50, out var hit, 1 << 1) ? hit.Distance : -1;
        Assert.Equal(4.5f, Reach());

        // The box sits 5 from its parent, so its centre moves to 15 and its near face to 14.5.
        parent.Position = new Vector3(0, 0, 10);
        Assert.Equal(14.5f, Reach());
        box.Size = new Vector3(4, 1, 0);
        Assert.Equal(15, Reach());
        // The quarter turn lays the box's width of 4 along the ray, so the near face comes to 15 -
        // 2 = 13.
        box.Transform.Euler = new Vector3(0, 90, 0);
        box.Size = new Vector3(4, 1, 1);
        Assert.Equal(13, Reach(), 0.001f);
        box.Object.Layer = 2;
        Assert.Equal(-1, Reach());
        // Back on the layer that the ray looks for, so that the next miss can come only from the
        // inactive parent.
        box.Object.Layer = 1;
        parent.Object.SetActive(false);
        Assert.Equal(-1, Reach());
    }

    [FreshFact]
    public void A_bent_rail_has_no_seams_and_its_normal_turns_smoothly()
    {
        const float Radius = 500;
        // A point on a circle of radius 500 centred at x = 500, so the rail starts at x = 0 and
        // bends towards positive x.
        Vector3 OnBend(float z, float y) => new(Radius - MathF.Sqrt(Radius * Radius - z * z), y, z);
        Vector3[] Edge(float y) => [.. Enumerable.Range(0, 26).Select(i => OnBend(i * 4, y))];
        var rail = new SceneObject();
        rail.Transform.Position = FarAway;
        rail.Add<MeshCollider>().Mesh = CollisionMesh.Strip(Edge(-1), Edge(1));

        // Steps of 0.25 land on the joints, which lie 4 apart, as well as between them. The first
        // and last pieces are left out.
        for (var z = 4f; z <= 96; z += 0.25f)
        {
            Assert.True(Physics.Raycast(FarAway + new Vector3(-5, 0, z), Vector3.Right, 30, out var hit));
            Assert.Equal(OnBend(z, 0).X, hit.Point.X, 0.01);
            // The true normal points away from the circle's centre, so its Z is z / 500, or 0.096
            // at z = 48. A flat piece with one normal would be off by up to 0.004, beyond the
            // tolerance.
            Assert.Equal(z / Radius, hit.Normal.Z, 0.001f);
            Assert.True(hit.Normal.X < 0);
        }
    }

    [FreshFact]
    public void Spheres_and_capsules_touch_what_a_ray_along_their_middle_would_miss()
    {
        // The box spans x from 0.3 to 1.3 and z from 9.5 to 10.5, so a ray along x = 0 passes it
        // by.
        var box = Box(new Vector3(0.8f, 0, 10), layer: 0);

        Assert.False(Physics.SphereCast(Point3.Origin, 0.25f, Vector3.Forward, 20, out _));
        Assert.True(Physics.SphereCast(Point3.Origin, 0.5f, Vector3.Forward, 20, out var hit));
        // The sphere meets the edge at x = 0.3, z = 9.5 when its centre is sqrt(0.25 - 0.09) = 0.4
        // short of it: 9.5 - 0.4 = 9.1.
        Assert.Equal(9.1f, hit.Distance, 0.01f);
        Assert.Same(box, hit.Collider);

        Assert.True(Physics.CapsuleCast(Point3.Origin, Vector3.Right * 5, 0.25f, Vector3.Forward, 20, out hit));
        Assert.Equal(9.25f, hit.Distance, 0.01f);
        // The box's top is at 0.5. The capsule's underside is at 0.7 - 0.25 = 0.45 here and at
        // 0.55 in the next check.
        Assert.True(Physics.CheckCapsule(new Vector3(-5, 0.7f, 10), new Vector3(5, 0.7f, 10), 0.25f));
        Assert.False(Physics.CheckCapsule(new Vector3(-5, 0.8f, 10), new Vector3(5, 0.8f, 10), 0.25f));
    }

    [FreshFact]
    public void A_character_stops_on_a_mesh_floor()
    {
        new SceneObject().Add<MeshCollider>().Mesh =
            CollisionMesh.Strip([new(-2, 0, -2), new(-2, 0, 2)], [new(2, 0, -2), new(2, 0, 2)]);
        var walker = new SceneObject().Add<CharacterController>();
        walker.Transform.Position = new Vector3(1, 5, 0.5f);

        // A single move of 10 would end at -5, so the floor at 0 has to be found along the way and
        // not just at the end.
        walker.Move(Vector3.Up * -10);

        Assert.Equal(1, walker.Transform.Position.Y, 0.02);
    }

    static BoxCollider Box(Point3 position, int layer)
    {
        var box = new SceneObject { Layer = layer }.Add<BoxCollider>();
        box.Transform.Position = position;
        return box;
    }
}

/*
 * Adds houses, office blocks and boats to a scene, as extension methods on the mesh builder or the
 * site. House puts windows, doors and a chimney on Gabled, and SailingBoat puts sails on Hull;
 * Offices instead draws its walls as flat pictures in site.Facades, with only the roof slab as a
 * mesh. The MeshBuilder methods build about the origin, so the caller sets the position first.
 */
namespace Brimlane.Content;

/// <summary>Houses, blocks and boats.</summary>
static class Buildings
{
    const float Storey = 3.4f;

    /// <summary>Walls under a pitched roof whose ridge runs along z; <paramref name="size"/> is to the eaves.</summary>
    public static void Gabled(this MeshBuilder model, Finish walls, Finish roof, Vector3 size, float roofHeight)
    {
        const float Overhang = 0.5f, Thickness = 0.3f;
        // Carries the roof slope on past the wall: with half 3.8, roofHeight 2.7 and walls 6 high,
        // the eaves drop by about 0.36 to 5.64.
        float half = size.X / 2, ridge = size.Y + roofHeight, eaves = size.Y - Overhang * roofHeight / half;
        var z = -size.Z / 2;
        // The walls go 2 below the origin so that no gap shows where the ground slopes.
        Vector3[] gable =
            [new(-half, -2, z), new(half, -2, z), new(half, size.Y, z), new(0, ridge, z), new(-half, size.Y, z)];
        model.DarkerBelow(() => model.Extrude(walls.Shaded(1.1f), gable, new(0, 0, size.Z)));
        z -= Overhang;
        model.Mirrored(() => model.Extrude(
            roof,
            [
                new(0, ridge, z), new(half + Overhang, eaves, z),
                new(half + Overhang, eaves + Thickness, z), new(0, ridge + Thickness, z),
            ],
            new(0, 0, size.Z + 2 * Overhang)));
    }

    public static void House(this MeshBuilder model, Finish walls, Finish roof, int storeys)
    {
        const float Half = 3.8f, HalfLength = 5, Floor = 2.8f;
        model.Gabled(walls, roof, new(2 * Half, storeys * Floor + 0.4f, 2 * HalfLength), roofHeight: 2.7f);
        model.Block(Finish.Matte(0xA85A44), new(1.5f, storeys * Floor + 1, 2), new(0.8f, 2.8f, 0.8f));

        // A window on opposite walls is one box through the house.
        for (var storey = 0; storey < storeys; storey++)
        {
            var y = 1.8f + storey * Floor;
            foreach (var side in Site.Sides)
            {
                model.Box(Finishes.White, new(side * 1.8f, y, 0), new(1.6f, 1.7f, 2 * HalfLength + 0.2f));
                // Each pane is smaller than its white frame but sticks out 0.1 further at both
                // ends, so it shows in front of it.
                model.Box(Finishes.Window, new(side * 1.8f, y, 0), new(1.25f, 1.35f, 2 * HalfLength + 0.4f));
                model.Box(Finishes.White, new(0, y, side * 2.8f), new(2 * Half + 0.2f, 1.7f, 2));
                model.Box(Finishes.Window, new(0, y, side * 2.8f), new(2 * Half + 0.4f, 1.35f, 1.65f));
            }
        }

        // One block through the house makes a door in both long walls, 0.15 proud of them, between
        // the windows at z -2.8 and 2.8.
        model.Block(roof, Vector3.Zero, new(2 * Half + 0.3f, 2.3f, 1.1f));
    }

    /// <summary>
    /// A flat-roofed block with rows of windows, each taking the share <paramref name="pane"/> of its bay.
    /// </summary>
    public static void Offices(this Site site, Colour walls, Vector3 foot, Vector3 size, Vector2 pane, float bay = 2.8f)
    {
        // The facade's shader reads a window's shape where others read gloss and metal.
        var finish = new Finish(walls, new Surface(pane.X, pane.Y));
        foreach (var facing in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
        {
            var right = Vector3.Cross(facing, Vector3.UnitY) * size;
            var first = new Vector2(site.Random.Range(0, 40), site.Random.Range(0, 40));
            // Rounding gives whole bays: a wall 16 wide has 16 / 2.8 = 5.7, so 6 columns, and a
            // height of 10.2 gives 3 rows.
            var count = Vector2.Round(new Vector2(right.Length() / bay, size.Y / Storey));
            var centre = foot + (facing + Vector3.UnitY) * size / 2;
            site.Facades.Picture(finish, centre, right / 2, Vector3.UnitY * size.Y / 2, first, first + count);
        }

        site.Props.Block(
            new(walls.Shaded(1.08f)), foot + Vector3.UnitY * size.Y, new(size.X + 0.7f, 0.9f, size.Z + 0.7f));
    }

    /// <summary>A hull afloat at the origin with its bow along +z; <paramref name="size"/> is to the deck.</summary>
    public static void Hull(this MeshBuilder model, Finish finish, Vector3 size)
    {
        // Half the outline, from bow to stern, as shares of size; Section.Mirrored adds the other
        // side.
        Vector2[] plan =
            [new(0, 0.5f), new(0.36f, 0.36f), new(0.5f, 0.15f), new(0.5f, -0.4f), new(0.36f, -0.5f), new(0, -0.5f)];
        Vector3[] Ring(float y, float scale) =>
            Section.Mirrored([.. plan.Select(p => new Vector3(p.X * scale, y, p.Y * scale) * size)]);
        // The first strip, from -0.2 to 0.22 of the height, is red; for a hull 4 high that is -0.8
        // to 0.88, so some red shows above the water.
        model.Loft(
            (along, _) => along < 1 ? Finishes.Red : finish, [Ring(-0.2f, 0.86f), Ring(0.22f, 0.91f), Ring(1, 1)]);
    }

    public static void SailingBoat(this Site site, Vector3 at, int sailRgb)
    {
        using (site.Props.At(at, yaw: site.Random.Range(55f, 125), scale: 1.4f))
        {
            site.Props.Hull(Finishes.White, new(2.6f, 1, 8));
            site.Props.Slab(Finishes.White, [new(0.2f, 1.5f), new(0.2f, 11), new(-3.6f, 1.7f)], 0.1f);
            site.Props.Slab(Finish.Matte(sailRgb), [new(0.5f, 1.2f), new(0.4f, 9.6f), new(3.9f, 1.2f)], 0.1f);
        }
    }
}

/*
 * Fills two road settings that share the same mounds, a sparse one and a fuller one built on top
 * of it. Meadow inherits the terrain and runs Pasture's build first, so a change to Pasture shows
 * in both. Turbine then adds each windmill to the shared site.
 */
namespace Brimlane.Content;

/// <summary>Open grassland with a few trees: all that a low-end device is asked to draw.</summary>
class Pasture : Place
{
    public override float Height(float x, float z) =>
        13 * Mound(x, z, new(-105, 105), new(90, 100)) + 17 * Mound(x, z, new(135, 95), new(115, 100));

    public override void Build(Site site)
    {
        site.StreetLamps();
        site.ScatterBothSides(Flora.FarTrees, 12, 30, 130);
    }
}

/// <summary>Rolling grass with oaks and wild flowers, under wind turbines.</summary>
sealed class Meadow : Pasture
{
    public override void Build(Site site)
    {
        base.Build(site);
        site.ScatterBothSides(Flora.Oaks, 7, 11.5f, 26);
        site.ScatterBothSides(Flora.Bushes, 12, 10, 30);
        site.ScatterBothSides(Flora.Flowers, 34, 8.6f, 15);
        site.Signpost(Signs.ToCoast, 10.4f, 42, width: 4.4f, clearance: 2);
        Turbine(site, -62, 150, 20);
        Turbine(site, -104, 96, 65);
        Turbine(site, 78, 128, 100);
    }

    static void Turbine(Site site, float x, float z, float turn)
    {
        const float Height = 34;
        var model = site.Props;
        // The halo is placed in road coordinates, before the tower's frame is opened, so it adds
        // the ground height itself.
        site.Halo(site.Ground(x, z) + new Vector3(0, Height + 1.2f, -3), 2.4f, Finishes.WarningHalo);
        using (site.On(x, z))
        {
            model.Column(Finishes.White, new(0, -1, 0), Height + 1, 1.15f, 0.6f);
            model.Ellipsoid(Finishes.White, new(0, Height, 0), new(1.1f, 1.1f, 2.8f), sides: 6);
            for (var blade = 0; blade < 3; blade++)
            {
                // Each blade opens its own frame at the hub and closes it before the next, so the
                // angles do not add up: turn 20 gives 20, 140 and 260.
                using (model.At(new(0, Height, -2.2f), roll: turn + 120 * blade))
                {
                    Vector3[] outline =
                        [new(-0.3f, 0, 0), new(0.3f, 0, 0), new(1.3f, 3.5f, 0), new(0.1f, 17, 0), new(-0.3f, 17, 0)];
                    model.Extrude(Finishes.White, outline, new(0, 0, 0.3f));
                }
            }
        }
    }
}

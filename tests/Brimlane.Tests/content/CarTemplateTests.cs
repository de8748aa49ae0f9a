/*
 * Holds the table of cars and the car templates against each other: a row's name picks the
 * template, and its width and length must agree with the box collider and with both drawn meshes.
 * Registration comes first, then the table is read and one car is built per row.
 */
using Brimlane.Content;

namespace Brimlane.Tests;

public class CarTemplateTests
{
    static readonly string[] Children =
    [
        "Body/Chelun_front", "Body/Chelun_back", "Light_Back/light_left/Plane", "Light_Back/light_right/Plane",
        "Indicator", "biaozhi", "Ray", "OvertakeCollider",
    ];

    [FreshFact]
    public void Each_car_of_the_table_has_its_parts_and_is_drawn_the_size_that_it_is_hit_at()
    {
        ContentCatalog.Register();
        // With an empty table the loop below would pass without having looked at a car.
        Assert.NotEmpty(MissionParse.Singleton.mCarParameter);
        foreach (var row in MissionParse.Singleton.mCarParameter)
        {
            var car = ResourceStore.Load<Template>($"Car/{row.name}")!.Instantiate();
            Assert.All(Children, path => Assert.NotNull(car.Find(path)));
            Assert.Equal(row.name == "Police", car.Find("warningLight/light_blue") is not null);
            // The text "null" in the table means that the row has no icon, so it is let through
            // without a look into the atlas.
            Assert.True(row.icon == "null" || Atlas.Default.Contains(row.icon), row.icon);

            // Anything else on this layer would answer the car's own probes.
            Assert.Equal(
                [car],
                car.GetAllInChildren<Collider>().Select(c => c.Object).Where(o => o.Layer == RaceLayers.Traffic));

            var solid = car.Get<BoxCollider>()!.Size;
            // The table counts in thousandths of the collider's unit: a width of 1800 asks for
            // 1.8.
            Assert.Equal(row.width / 1000f, solid.X, 0.001f);
            Assert.Equal(row.length / 1000f, solid.Z, 0.001f);

            // Mirrors and spare wheels stand a little proud.
            var body = car.Find("Body")!.Get<MeshRenderer>()!;
            foreach (var drawn in new[] { body.Mesh!.Bounds, body.FarMesh!.Bounds })
            {
                // Extents are half sizes, hence the doubling. The allowance of 0.3 covers both
                // sides together.
                Assert.InRange(2 * drawn.Extents.X - solid.X, -0.01f, 0.3f);
                Assert.InRange(2 * drawn.Extents.Z - solid.Z, -0.01f, 0.3f);
            }
        }
    }
}

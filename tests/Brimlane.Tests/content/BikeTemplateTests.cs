/*
 * Checks the bike templates against their catalogue rows, then the cockpit's place on screen in a
 * played race and the reuse of a pooled effect. The tests that go bike by bike loop over
 * Catalogue, which registers the content and rejects an empty list, and build each bike with Load.
 */
using Brimlane.Content;

namespace Brimlane.Tests;

public class BikeTemplateTests
{
    const float EyeHeight = 1.3f;

    [FreshFact]
    public void Each_bike_of_the_catalogue_stands_on_the_floor_with_its_lamps_paint_and_picture()
    {
        foreach (var row in Catalogue())
        {
            var bike = Load($"MotorShow/{row.id}");
            var body = bike.Find("paint_body")!.Get<MeshRenderer>()!.Mesh!;

            Assert.InRange(body.Bounds.Min.Y, -0.01f, 0.01f);
            // Extents are half sizes, hence the doubling. A bike listed at 2 m may have a body
            // from 1.7 to 2.2 m long.
            Assert.InRange(2 * body.Bounds.Extents.Z / row.length, 0.85f, 1.1f);
            Assert.Contains(body.Vertices.ToArray(), vertex => vertex.Surface.Paint == 1);
            Assert.All(body.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Length(), 0.01f));
            Assert.Equal(2, bike.GetAllInChildren<LensFlare>().Count());
            Assert.True(bike.Find("chedeng_hou")!.Transform.Position.Z < 0);
            Assert.True(Atlas.Default.Contains(row.icon), row.icon);
        }
    }

    [FreshFact]
    public void Each_ridden_bike_is_hit_at_its_catalogue_size_and_can_show_its_top_speed()
    {
        const float Boost = 20;
        foreach (var row in Catalogue())
        {
            var bike = Load($"Motor/{row.id}");
            var parts = bike.GetAllInChildren<Transform>().ToList();
            var size = bike.Get<BoxCollider>()!.Size;
            Assert.Equal(row.width, size.X, 0.001f);
            Assert.Equal(row.length, size.Z, 0.001f);

            // A row with angle 0 must have three digits of seven parts each; it has no needle to
            // measure, so the dial checks are skipped.
            if (row.angle == 0)
            {
                var digits = parts.Single(part => part.Name == "zhizhen_shuzi").Children;
                Assert.Equal([7, 7, 7], digits.Select(digit => digit.Children.Count));
                continue;
            }

            // The needle rests half its sweep left of the top, and the dial ends on a numbered mark.
            var sweep = 2 * (360 - parts.Single(part => part.Name == "zhizhen1").LocalEuler.Y);
            // The angle is the degrees per unit of speed. A needle resting at 240 is 120 short of
            // the top, so it sweeps 240 degrees, and an angle of 1 puts the last mark at 240.
            var lastMark = sweep / row.angle;
            // IEEERemainder measures to the nearest multiple, so 239.95 gives -0.05 and passes,
            // where the % operator would give 19.95.
            Assert.Equal(0, MathF.IEEERemainder(lastMark, 20), 0.1f);
            // The dial must reach the first speed figure plus five steps of the second and the
            // boost: 150 and 10 would need 150 + 50 + 20 = 220.
            Assert.True(lastMark >= row.speed[0] + 5 * row.speed[1] + Boost, row.id);
        }
    }

    [FreshFact]
    public void Each_cockpit_leaves_the_lane_clear_and_keeps_to_its_budget()
    {
        foreach (var row in Catalogue())
        {
            var parts = Load($"Motor/{row.id}").GetAllInChildren<MeshRenderer>().ToList();
            var ahead = parts
                .SelectMany(part => part.Mesh!.Vertices.ToArray().Select(v => part.Transform.ToWorld(v.Position)))
                .Where(point => point.Z > 0.1);

            // How far off a ray over the cockpit's highest point meets the road.
            var hiddenRoad = ahead.Max(point => point.Z * EyeHeight / Math.Max(0.001, EyeHeight - point.Y));
            // By similar triangles, a point 0.6 m ahead and 1.1 m high hides the road up to 0.6 *
            // 1.3 / 0.2 = 3.9 m. One at eye height or above divides by 0.001 instead, which gives
            // a huge distance and fails.
            Assert.True(hiddenRoad < 12, $"{row.id} hides {hiddenRoad} m");
            Assert.InRange(parts.Sum(part => part.Mesh!.TriangleCount), 1, 22_000);
        }
    }

    [FreshFact]
    public void Each_cockpit_s_mirrors_show_a_car_behind_on_its_own_side_as_a_mirror_does()
    {
        foreach (var row in Catalogue())
        {
            var bike = Load($"Motor/{row.id}");
            var rear = bike.GetAllInChildren<Camera>(includeInactive: true).Single();
            var picture = rear.Target!;
            Assert.True(rear.Transform.Forward.Z < -0.98f, $"{row.id} looks back");
            // The shift binds tighter than the mask, so this reads the single bit of the bike's
            // layer: the rear camera must leave the bike itself out.
            Assert.Equal(0, rear.CullingMask >> RaceLayers.Bike & 1);
            Assert.Null(Camera.Main);

            var glass = bike.GetAllInChildren<MeshRenderer>().Single(part => part.Object.Name == RearMirrors.GlassName);
            var corners = glass.Mesh!.Vertices.ToArray().Select(v => (At: glass.Transform.ToWorld(v.Position), v.Uv));
            // Grouping by the sign of X separates the left glass from the right one.
            var glasses = corners.GroupBy(corner => corner.At.X > 0).ToList();
            Assert.Equal(2, glasses.Count);
            Assert.All(corners, corner => Assert.True(corner.Uv is { X: > 0 and < 1, Y: > 0 and < 1 }, row.id));

            // A car one lane to the right, 20 m back, and one to the left: each shows on that side of both glasses.
            foreach (var side in new[] { 1, -1 })
            {
                var seen = rear.WorldToScreen(new Point3(3.5 * side, 0.8, -20));
                // Dividing by the picture's size brings the car's place into the 0 to 1 range of
                // the glass's texture coordinates, so that the two can be compared.
                var uv = new Vector2(seen.X / picture.Width, seen.Y / picture.Height);
                foreach (var one in glasses)
                {
                    var middle = one.Average(corner => corner.At.X);
                    // The corner whose texture coordinates lie closest to the car's image tells
                    // where on the glass the car appears. It must be on the car's side of that
                    // glass's own middle, not of the bike's.
                    var nearest = one.MinBy(corner => Vector2.Distance(corner.Uv, uv));
                    Assert.True(Vector2.Distance(nearest.Uv, uv) < 0.25f, $"{row.id} shows the car at {uv}");
                    Assert.True(Math.Sign(nearest.At.X - middle) == side, $"{row.id} shows side {side} reversed");
                }
            }
        }
    }

    [Fact]
    public void The_cockpit_stays_before_the_camera_through_a_long_turn()
    {
        using var game = Play.FromGarage().EnterRace().Wait(5);

        // From the far side of the road, so that the view is not held back by the rail it turns towards.
        game.Hold(Key.Left).Wait(2).Release(Key.Left).Hold(Key.Right).Wait(2.5f);

        var (turned, offCentre) = game.Read(() =>
        {
            var camera = Camera.Main!;
            var dashboard = Player.ActiveObjects().Single(part => part.Name == "dashboard");
            var across = camera.WorldToScreen(dashboard.Transform.Position).X / Screen.Width;
            return (camera.Transform.Euler.Y, across - 0.5f);
        });
        // The turn is checked first, since a dashboard in the centre proves nothing if the camera
        // never turned.
        Assert.InRange(turned, 10, 90);
        // Zero is the middle of the screen, so the dashboard may stray by 6 percent of the width
        // either way.
        Assert.InRange(offCentre, -0.06f, 0.06f);
    }

    [FreshFact]
    public void The_upgrade_effect_goes_back_to_its_pool_and_plays_again()
    {
        ContentCatalog.Register();
        // A set keeps one entry per distinct object, so it ends with a single entry only if the
        // second round was handed the first round's effect.
        var shown = new HashSet<SceneObject>();
        for (var upgrade = 0; upgrade < 2; upgrade++)
        {
            var effect = ObjectPoolProvider.Instance.CreateEx("Effects/shengji")!;
            shown.Add(effect);
            Frames.RunFor(0.5f);
            Assert.True(effect.IsActive && effect.GetInChildren<ParticleEmitter>()!.Count > 0);

            // The test never gives the effect back itself; it must have gone inactive by 2.5
            // seconds after it was taken.
            Frames.RunFor(2);
            Assert.False(effect.IsActive);
        }

        Assert.Single(shown);
    }

    static List<MotorParse.MotorInfo> Catalogue()
    {
        // Registering comes before the catalogue is read and before any Load that follows.
        ContentCatalog.Register();
        Assert.NotEmpty(MotorParse.Singleton.motorInfo);
        return MotorParse.Singleton.motorInfo;
    }

    static SceneObject Load(string path) => ResourceStore.Load<Template>(path)!.Instantiate();
}

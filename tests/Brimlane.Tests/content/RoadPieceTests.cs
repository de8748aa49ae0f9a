/*
 * Probes the road pieces in two ways. The first test joins them end to end and casts rays from
 * where a rider would be, comparing the hits with what RoadLine computes for the same distance.
 * The second reads mesh vertices to find obstacles in the lanes, uneven ends and too many
 * triangles. Load and Cast fail the test themselves when a template or a hit is missing.
 */
using Brimlane.Content;

namespace Brimlane.Tests;

public class RoadPieceTests
{
    const float Reach = 30;
    const float Tolerance = 0.03f;

    [FreshFact]
    public void Rays_find_the_road_and_its_rails_all_along_a_chain_of_every_piece()
    {
        ContentCatalog.Register();
        var joint = Point3.Origin;
        foreach (var name in RoadLine.MapNames.Append("Map100_low"))
        {
            // "Map100_low" has no line under its full name here; the part before the underscore
            // makes it share that of "Map100".
            var (piece, line) = (Load(name), RoadLine.Of(name.Split('_')[0]));
            piece.Transform.Position = joint;
            for (var along = 0f; along <= RoadLine.Length; along += 2.5f)
            {
                var heading = Quaternion.Euler(0, line.Heading(along), 0);
                // The position is held between 0.2 and 199.8, off the joints, while the heading is
                // taken at the unheld distance.
                var rider = joint + line.Position(Math.Clamp(along, 0.2f, 199.8f), across: 1) + Vector3.Up * 0.5f;
                Assert.Equal(0.5f, Cast(rider, -Vector3.Up, RaceLayers.Ground).Distance, Tolerance);
                Assert.Equal(1, Cast(rider, heading * -Vector3.Right, RaceLayers.Divider).Distance, Tolerance);
                // The rider is 1 right of the middle, so both rails lie 6.76 from it: 7.76 - 1 on
                // the left and 5.76 + 1 on the right.
                Assert.Equal(7.76f, Cast(rider, heading * -Vector3.Right, RaceLayers.Rail).Distance, Tolerance);

                // Vehicles take their heading from the right-hand rail.
                var rail = Cast(rider, heading * Vector3.Right, RaceLayers.Rail);
                Assert.Equal(5.76f, rail.Distance, Tolerance);
                // The normal points back at the rider. On a straight stretch it is (-1, 0, 0),
                // which gives Atan2(0, 1) = 0 degrees; (0, 0, 1) gives 90.
                Assert.Equal(line.Heading(along), MathF.Atan2(rail.Normal.Z, -rail.Normal.X) * Maths.RadToDeg, 0.1f);
            }

            var connect = piece.Find("connect")!.Transform;
            Assert.Equal(Vector3.Forward, connect.Forward);
            Assert.Equal(0, connect.Position.Y, 0.001);
            // The next piece is moved here but not turned, so an end with another direction or
            // height would break the chain.
            joint = connect.Position;
        }
    }

    [FreshFact]
    public void Every_place_leaves_the_lanes_clear_meets_the_next_level_and_keeps_to_its_budget()
    {
        const float Headroom = 5, Kerb = RoadLine.HalfWidth - 0.05f, LandLevel = -0.12f;
        ContentCatalog.Register();
        foreach (var name in RoadLine.MapNames)
        {
            var (piece, line) = (Load(name), RoadLine.Of(name));
            Vector3[] Points(string part) =>
                [.. piece.Find(part)!.Get<MeshRenderer>()!.Mesh!.Vertices.ToArray().Select(vertex => vertex.Position)];

            // The line's position at the same Z is subtracted first, so the lane box follows the
            // bends. Points at height 0 or below are let through as ground.
            var intruders = Points("props").Concat(Points("boards")).Where(point =>
                point - line.Position(point.Z) is { X: > -Kerb and < Kerb, Y: > 0 and < Headroom });
            Assert.True(!intruders.Any(), $"{name} has something in its lanes at {intruders.FirstOrDefault()}");

            var ends = Points("land").Where(point => point.Z is 0 or RoadLine.Length).ToList();
            // Assert.All passes on an empty list, so a land mesh without vertices exactly at its
            // ends must be caught here.
            Assert.NotEmpty(ends);
            Assert.All(ends, point => Assert.Equal(LandLevel, point.Y, 0.001f));
            Assert.InRange(piece.GetAllInChildren<MeshRenderer>().Sum(part => part.Mesh!.TriangleCount), 1, 20_000);
        }
    }

    static SceneObject Load(string name) => ResourceStore.Load<Template>($"Map/{name}")!.Instantiate();

    /// <summary>
    /// The mask admits a single layer, which is why the ray to the left rail isn't stopped by the
    /// divider on its way.
    /// </summary>
    static RayHit Cast(Point3 from, Vector3 direction, int layer)
    {
        Assert.True(
            Physics.Raycast(from, direction, Reach, out var hit, Layers.Mask(layer)), $"layer {layer} at {from}");
        return hit;
    }
}

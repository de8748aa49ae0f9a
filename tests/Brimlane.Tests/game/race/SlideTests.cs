namespace Brimlane.Tests;

/// <summary>A road user touching a surface beside it slides along it.</summary>
public class SlideTests
{
    /// <summary>
    /// With the rail on the right, its face looking left, whatever part of a step went into or away from the rail is
    /// turned along it: the step and the slide together travel straight down the road, as far as the step alone.
    /// </summary>
    [FreshTheory]
    [InlineData(30, 0)]
    [InlineData(30, 10)]
    [InlineData(30, -10)]
    [InlineData(0, 0)]
    public void A_touch_turns_the_travel_of_a_step_along_the_surface(float forward, float towardsTheRail)
    {
        Track.Start();
        var vehicle = new SceneObject().Add<TouchingVehicle>();
        vehicle.speed = new Vector3(towardsTheRail, 0, forward);
        vehicle.Touch(side: 1, new Vector3(-1, 0, 0));
        var start = vehicle.Transform.Position;
        var step = vehicle.StepMove();
        Assert.Equal(forward > 0, step.Length() > 0);

        vehicle.BoundaryCheckResult();

        var travel = vehicle.Transform.Position - start + step;
        Assert.Equal(0, travel.X, 1e-4f);
        Assert.Equal(step.Length(), travel.Z, 1e-4f);
    }

    sealed class TouchingVehicle : Vehicle
    {
        public void Touch(int side, Vector3 normal) =>
            (hitBoundaryRes, hitBoundaryMask, boundaryHit) = (side, RaceLayers.Rail, new RayHit(default, normal, 0, null));
    }
}

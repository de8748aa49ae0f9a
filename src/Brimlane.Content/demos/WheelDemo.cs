/*
 * Assembles a scooter that can be driven about the shared yard. Build puts the frame, a rigid body
 * and two wheels on one object, then gives both wheel colliders to MotorTest. Each wheel is a
 * pair: a collider for the physics, and a drawn part tied to it by FollowCollider.
 */
namespace Brimlane.Content;

/// <summary>The scene of <see cref="MotorTest"/>: a scooter on two wheel colliders.</summary>
static class WheelDemo
{
    const float Radius = 0.3f;
    const float HalfWheelbase = 0.7f;
    const float HubHeight = 0.45f;

    static readonly Material Plain = new(Shader.Lit);

    static readonly Mesh Frame = Model.Lazy(model =>
    {
        var paint = Finish.Glossy(0xF0433A);
        model.Box(paint, new(0, 0.3f, -0.05f), new(0.3f, 0.08f, 0.8f), bevel: 0.03f);
        model.Ellipsoid(paint, new(0, 0.6f, -0.6f), new(0.2f, 0.2f, 0.45f), sides: 20);
        model.Box(Finish.Satin(0x23262D), new(0, 0.82f, -0.5f), new(0.28f, 0.1f, 0.6f), bevel: 0.04f);
        model.Beam(paint, new(0, 0.3f, 0.32f), new(0, 0.95f, 0.42f), 0.36f, 0.06f, bevel: 0.025f);
        model.Rod(Finish.Chrome, new(0, 0.3f, HalfWheelbase), new(0, 1.15f, 0.4f), 0.03f);
        model.Rod(Finish.Chrome, new(-0.32f, 1.15f, 0.4f), new(0.32f, 1.15f, 0.4f), 0.02f);
    });

    static readonly Mesh Wheel = Model.Lazy(model =>
    {
        using var upright = model.At(Vector3.Zero, roll: 90);
        // Turns the wheel on its side, so that its axle runs along x, across the scooter. It stays
        // in force for both shapes below.
        model.Torus(Finish.Matte(0x23262D), Radius - 0.07f, 0.07f);
        // The tyre's thickness is taken off the ring, 0.23 + 0.07, so that its outside matches the
        // collider's radius of 0.3.
        model.Ellipsoid(Finish.Metal(0xC8CDD6), Vector3.Zero, new(0.18f, 0.04f, 0.18f));
    });

    public static void Build()
    {
        DemoYard.AddProps();
        var camera = DemoYard.Build("A and D steer both wheels", eye: new(1.4f, 1.8f, -3.2f), pitch: 16, yaw: -20);
        var bike = new SceneObject("Scooter");
        // Parented while the scooter is still at the origin, so the eye given above also holds
        // relative to the scooter, and the camera then rides along.
        camera.Transform.SetParent(bike.Transform);
        bike.Part("Frame", Frame, Plain);
        bike.Add(new RigidBody { Mass = 60 });
        bike.Add(new MotorTest
        {
            frontWheelCollider = AddWheel(bike, "Front", HalfWheelbase),
            backWheelCollider = AddWheel(bike, "Back", -HalfWheelbase),
        });
        bike.Transform.SmoothBetweenSteps();
    }

    static WheelCollider AddWheel(SceneObject bike, string name, float z)
    {
        // A hub at 0.45 with a radius of 0.3 starts the wheel's underside 0.15 above the ground.
        var collider = bike.Child(name, new(0, HubHeight, z)).Add(new WheelCollider { Radius = Radius });
        bike.Part(name + " wheel", Wheel, Plain).Add(new FollowCollider { collider = collider });
        return collider;
    }
}

/*
 * Checks how a moving body and a trigger report contact. GateAndBody puts a Gate at the origin and
 * a Mover 5 units before it; the Mover shifts itself by Step in each physics update, and the Gate
 * writes down the words it hears. Both boxes are one unit wide, so they touch while their centres
 * are less than 1 apart on each axis.
 */
namespace Brimlane.Tests;

public class TriggerTests
{
    [FreshTheory]
    [InlineData(0.9f, "enter stay stay stay exit")]
    [InlineData(50, "enter stay exit")]
    public void A_body_is_reported_however_fast_it_crosses(float metresPerStep, string expected)
    {
        var (gate, body) = GateAndBody();
        // At 0.9 the body goes through -1.4, -0.5, 0.4 and 1.3, so three steps touch the gate and
        // three stays are heard. At 50 it jumps from -5 to 45 and overlaps at neither end, so the
        // path between must be tested.
        body.Step = Vector3.Forward * metresPerStep;

        Frames.RunFor(0.2f);

        Assert.Equal(expected, string.Join(' ', gate.Heard));
        // The offset is the one at first touch, with the centres 1 apart, whatever the speed.
        Assert.Equal(-1, gate.FirstOffset.Z, 0.001f);
    }

    [FreshFact]
    public void Passing_beside_a_trigger_or_being_put_beyond_it_touches_nothing()
    {
        var (gate, body) = GateAndBody();
        Frames.Run(2);
        // A straight line from the old place to this one would cut through the gate, yet a
        // position set between frames must not count as a crossing. At x = 1.01 the way back then
        // clears the gate by 0.01.
        body.Transform.Position = new Vector3(1.01f, 0, 5);
        Frames.Run(2);
        body.Step = Vector3.Forward * -3;

        Frames.RunFor(0.2f);

        Assert.Empty(gate.Heard);
    }

    [FreshFact]
    public void Deactivation_reports_no_leaving_and_the_next_contact_enters_anew()
    {
        var (gate, body) = GateAndBody();
        body.Transform.Position = Point3.Origin;
        Frames.Run(2);

        gate.Object.SetActive(false);
        Frames.Run(2);
        gate.Object.SetActive(true);
        Frames.Run(2);

        // Stays are dropped because their number does not matter here; an exit would remain in the
        // list and fail the test.
        Assert.Equal(["enter", "enter"], gate.Heard.Where(word => word != "stay"));
    }

    static (Gate, Mover) GateAndBody()
    {
        var gate = new SceneObject();
        gate.Add<BoxCollider>().IsTrigger = true;
        var body = new SceneObject();
        body.Transform.Position = new Vector3(0, 0, -5);
        body.Add<BoxCollider>();
        body.Add<RigidBody>().IsKinematic = true;
        return (gate.Add<Gate>(), body.Add<Mover>());
    }

    sealed class Mover : Behaviour
    {
        /// <summary>
        /// Zero until a test sets it, so the body rests at first.
        /// </summary>
        public Vector3 Step;

        protected override void PhysicsUpdate() => Transform.Position += Step;
    }

    sealed class Gate : Behaviour
    {
        public readonly List<string> Heard = [];
        /// <summary>
        /// Overwritten at each enter, so it is the first offset only while there has been a single
        /// contact.
        /// </summary>
        public Vector3 FirstOffset;

        protected override void OnTriggerEnter(TriggerContact contact)
        {
            Heard.Add("enter");
            FirstOffset = contact.Offset;
        }

        protected override void OnTriggerStay(TriggerContact contact) => Heard.Add("stay");

        protected override void OnTriggerExit(TriggerContact contact) => Heard.Add("exit");
    }
}

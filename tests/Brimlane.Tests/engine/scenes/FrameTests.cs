/*
 * Tests the frame loop: the order of hooks within a frame, fixed steps against game and real time,
 * the life of routines, errors in callbacks, smooth motion and allocation. Each test builds scene
 * objects, drives them through Frames or FrameLoop.Step, and compares counters, positions or the
 * calls that Probe recorded. Idle, Swing and EntryCounter are small behaviours that give the loop
 * work to do.
 */
using System.Collections;

namespace Brimlane.Tests;

public class FrameTests
{
    [FreshFact]
    public void AFrameRunsInTheAgreedOrder()
    {
        var probe = new SceneObject("probe").Add<Probe>();
        probe.StartRoutine(Steps());
        probe.CallLater(() => probe.Hear("call"), 0);
        DeviceBridge.Post("probe", "Hear", "message");
        // This routine runs on a second object because a routine ends with its object, and the
        // probe is destroyed before the frame ends.
        new SceneObject().Add<Idle>().StartRoutine(AfterDrawing());
        probe.Object.Destroy();
        // Add wakes and enables the probe at once, and StartRoutine runs Steps up to its first
        // yield, so three calls are noted before any frame. The message, the delayed call and the
        // destruction wait for the step.
        Assert.Equal("wake enable started", Probe.TakeCalls());

        FrameLoop.Step(0.025f, () => probe.Hear("draw"));

        // A frame of 0.025 s holds two whole physics steps of 0.01 s. The probe lives on until
        // after LateUpdate although Destroy came before the frame, and the draw and end notes
        // still land because Hear only adds to a list.
        Assert.Equal(
            "message first physics physics update resumed call late disable destroy draw end", Probe.TakeCalls());

        IEnumerator Steps()
        {
            probe.Hear("started");
            yield return null;
            probe.Hear("resumed");
        }

        IEnumerator AfterDrawing()
        {
            yield return WaitEndOfFrame.Instance;
            probe.Hear("end");
        }
    }

    [FreshFact]
    public void TheTimeScaleHoldsGameTimeAndALongFrameIsCut()
    {
        var (steps, ticks) = (0, 0);
        new SceneObject().Add(new Probe { Stepped = () => steps++ }).CallRepeating(() => ticks++, 0.5f, 0.5f);

        Frames.RunFor(1);
        Clock.TimeScale = 0;
        Frames.RunFor(2);
        // One second gives 100 steps of 0.01 s and ticks at 0.5 and 1 s. The two seconds at scale
        // 0 add to neither, while RealTime counts all three.
        Assert.Equal((100, 2), (steps, ticks));
        Assert.Equal(3, Clock.RealTime, 0.001);

        Clock.TimeScale = 1;
        FrameLoop.Step(30);
        // The frame of 30 s adds 10 steps, so it counts as 0.1 s of game time.
        Assert.Equal(110, steps);
    }

    [FreshFact]
    public void ARoutineWaitsForOthersAndEndsWithItsObject()
    {
        var runner = new SceneObject().Add<Idle>();
        var laps = 0;
        runner.StartRoutine(Laps());

        Frames.RunFor(1);
        runner.Enabled = false;
        Frames.RunFor(1);
        runner.Object.SetActive(false);
        runner.Object.SetActive(true);
        Frames.RunFor(1);

        // Two laps come from the first second and two more while the component is disabled.
        // Switching the object off ends the routine, and switching it on does not bring it back,
        // so the last second adds none.
        Assert.Equal(4, laps);

        IEnumerator Laps()
        {
            for (; ; laps++)
            {
                yield return runner.StartRoutine(new[] { new WaitSeconds(0.5f) }.GetEnumerator());
            }
        }
    }

    [FreshFact]
    public void ACallbackThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        var isReached = false;
        new SceneObject().Add(new Probe { Updated = () => throw new InvalidOperationException("broken") });
        new SceneObject().Add(new Probe { Updated = () => isReached = true });

        Frames.Run();

        Assert.True(isReached);
        Assert.Contains("broken", Assert.Single(Logged.TakeErrors()));
    }

    [FreshTheory]
    [InlineData(60)]
    [InlineData(144)]
    public void ASteppedBodyIsSeenMovingEvenlyFarFromTheOrigin(int framesPerSecond)
    {
        const float Speed = 92;
        var body = new SceneObject().Transform;
        var seen = new List<double>();
        body.Position = new Point3(0, 0, 15_000);
        body.SmoothBetweenSteps();
        body.Object.Add(new Probe
        {
            Stepped = () => body.Position += Vector3.Forward * Speed * Clock.DeltaTime,
            Late = () => seen.Add(body.Position.Z),
        });

        Frames.Run(framesPerSecond, 1f / framesPerSecond);

        // Neighbouring frames are compared, leaving out the first few. At 60 frames a second each
        // gap should be 92 / 60, about 1.533. The tolerance is finer than the spacing of floats
        // near 15,000, about 0.001, so positions held as floats would fail.
        Assert.All(seen.Skip(2).Zip(seen.Skip(3)), z => Assert.Equal(Speed / framesPerSecond, z.Second - z.First, 2e-4));
        Assert.Equal(15_000 + Speed, body.Position.Z, 1e-4);
    }

    [FreshFact]
    public void AStepInWhichNothingIsCreatedAllocatesNothing()
    {
        var busy = new SceneObject().Add<Idle>();
        busy.Transform.SmoothBetweenSteps();
        busy.StartRoutine(Forever());
        busy.CallRepeating(() => busy.Transform.Rotate(Vector3.One), 0, 0.02f);
        busy.CallRepeating(() => busy.Enabled = !busy.Enabled, 0, 0.05f);
        Frames.Run(60);

        // The 60 frames before this are a warm-up that keeps one-time allocations out of the
        // count, which covers this thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames.Run(200);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static IEnumerator Forever()
        {
            while (true)
            {
                yield return null;
            }
        }
    }

    [FreshFact]
    public void AStepOfBodiesTriggersCastsSoundAndKeysAllocatesNothing()
    {
        var gate = new SceneObject();
        gate.Add<BoxCollider>().IsTrigger = true;
        var counter = gate.Add<EntryCounter>();
        var body = new SceneObject();
        body.Add<BoxCollider>();
        body.Add<RigidBody>().IsKinematic = true;
        body.Add<Swing>().Transform.SmoothBetweenSteps();
        new SceneObject().Add<MeshCollider>().Mesh = CollisionMesh.Strip(
            [new(-3, -1, -50), new(-3, -1, 50)], [new(3, -1, -50), new(3, -1, 50)]);
        Mixer.HasListener = true;
        var tone = new SoundClip(1, () => new float[Mixer.SampleRate]);
        var source = new SceneObject().Add(new SoundSource { Clip = tone, Loop = true, PlayOnWake = true });

        // The clip is rendered on a worker, and the mixer passes it over until it is ready. Waiting for it here puts
        // its first mix in the warm-up, whenever the worker gets its turn on a busy machine.
        _ = tone.Samples;
        var mix = new float[Mixer.SampleRate / 60];
        var frame = 0;
        void Frame()
        {
            Physics.Raycast(new Point3(0, 0, -9), Vector3.Forward, 20, out _);
            Physics.Raycast(Point3.Origin, -Vector3.Up, 5, out _);
            Physics.SphereCast(new Point3(2, 0, -9), 0.5f, Vector3.Forward, 20, out _);
            Physics.CheckCapsule(new Point3(-2, 0, 0), new Point3(2, 0, 0), 0.5f);
            source.Pitch = 1 + frame % 2;
            Mixer.Mix(mix);
            if (frame++ % 2 == 0)
            {
                Input.PressKey(Key.Left);
            }
            else
            {
                Input.ReleaseKey(Key.Left);
            }

            FrameLoop.Step(Frames.Length);
        }

        for (var i = 0; i < 60; i++)
        {
            Frame();
        }

        var (before, entries) = (GC.GetAllocatedBytesForCurrentThread(), counter.Entries);
        for (var i = 0; i < 200; i++)
        {
            Frame();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Without a new entry during the measured frames, the zero above would say nothing about
        // trigger contacts.
        Assert.True(counter.Entries > entries);
    }

    sealed class Idle : Behaviour
    {
        protected override void Update() => Transform.Position += Transform.Forward;
    }

    /// <summary>Swings to and fro along z, through the origin.</summary>
    sealed class Swing : Behaviour
    {
        float phase;

        /// <summary>
        /// The phase grows by 0.1 a step and z swings between -5 and 5, so the body passes the
        /// origin about every 31 steps and keeps entering the gate there.
        /// </summary>
        protected override void PhysicsUpdate() => Transform.Position = Vector3.Forward * MathF.Sin(phase += 0.1f) * 5;
    }

    sealed class EntryCounter : Behaviour
    {
        public int Entries { get; private set; }

        protected override void OnTriggerEnter(TriggerContact contact) => Entries++;
    }
}

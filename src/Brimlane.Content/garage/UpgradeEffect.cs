/*
 * Plays a short burst of sparks and three rising rings. Assemble builds the object once, and from
 * then on OnEnable restarts the clock each time it is enabled. Update moves the rings by age alone
 * and hands the object back to the pool when the time is up.
 */
namespace Brimlane.Content;

/// <summary>Rings of light and sparks that rise round the show bike, and then go back to their pool.</summary>
sealed class UpgradeEffect(Renderer[] rings) : Behaviour
{
    /// <summary>
    /// Has to outlast both parts. The last ring ends at 2 × 0.16 + 0.9 = 1.22 seconds, and the last
    /// spark at 0.6 + 1 = 1.6.
    /// </summary>
    const float Seconds = 1.7f;
    const float RingSeconds = 0.9f;
    const float RingDelay = 0.16f;
    const float RingRise = 1.35f;
    const int RingCount = 3;

    static readonly Mesh Ring = Model.Lazy(BuildRing);

    float age;

    public static SceneObject Assemble()
    {
        var root = new SceneObject("shengji");
        root.Child("sparks").Add(new ParticleEmitter
        {
            Burst = 40,
            Rate = 150,
            Duration = 0.6f,
            Loops = false,
            Style = new ParticleStyle
            {
                Lifetime = (0.6f, 1),
                Size = (0.04f, 0.1f),
                RingRadius = 1.1f,
                Area = new(0.5f, 0, 0.5f),
                Velocity = new(0, 1.5f, 0),
                Spread = new(0.1f, 0.7f, 0.1f),
                Swirl = 90,
                Streak = 0.06f,
                StartColour = Colour.Hex(0xFFF2C0),
                EndColour = Palette.Yellow.WithAlpha(0),
            },
        });
        // Each ring needs a material of its own, since PoseRings gives each a different opacity at
        // the same moment.
        root.Add(new UpgradeEffect(
        [
            .. Enumerable.Range(0, RingCount).Select(i =>
                root.Part($"ring{i}", Ring, new Material(Shader.Additive) { IsTwoSided = true }).Get<MeshRenderer>()!),
        ]));
        return root;
    }

    /// <summary>
    /// A pooled object comes back with its old age and pose, so both are reset before it is seen
    /// again.
    /// </summary>
    protected override void OnEnable()
    {
        age = 0;
        PoseRings();
    }

    protected override void Update()
    {
        age += Clock.DeltaTime;
        PoseRings();
        if (age >= Seconds)
        {
            ObjectPoolProvider.Instance.DestroyEx(Object);
        }
    }

    // A bright band that trails off below.
    static void BuildRing(MeshBuilder m)
    {
        const float Radius = 1.36f;
        m.Lathe(default(Finish), [new(Radius, -0.22f), new(Radius, -0.02f), new(Radius, 0), new(Radius, 0.02f)], 48);
        // Replaces the blank finish by height: bright at 0, faint at -0.02, and clear at the two
        // outer edges.
        m.Rewrite(v => v with
        {
            Finish = v.Position.Y switch
            {
                0 => Finish.Lamp(0xFFF2C0),
                > -0.1f and < 0 => Finish.Lamp(0xFFC21A, alpha: 0.4f),
                _ => Finish.Lamp(0xFFC21A, alpha: 0),
            },
        });
    }

    void PoseRings()
    {
        for (var i = 0; i < rings.Length; i++)
        {
            // At age 0.5 the rings are 0.56, 0.38 and 0.2 of the way up. Clamping holds a ring at
            // the bottom until its turn.
            var progress = Maths.Clamp01((age - i * RingDelay) / RingSeconds);
            var width = 1 - 0.25f * progress * progress;
            rings[i].Transform.LocalPosition = new Vector3(0, RingRise * progress, 0);
            rings[i].Transform.LocalScale = new Vector3(width, 1, width);
            // Zero at both ends of the climb, so waiting and finished rings are invisible.
            rings[i].Material!.Colour = Colour.White.WithAlpha(float.SinPi(progress));
        }
    }
}

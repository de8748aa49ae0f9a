namespace Brimlane.Engine;

/// <summary>
/// Throws out small pictures that face the camera. They live in the object's own space and units, and move with it.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    static readonly Material Glowing =
        new(Shader.Additive) { MainTexture = Texture.SoftSpot, IsTwoSided = true };

    readonly List<Particle> particles = [];
    QuadMesh? quads;
    float elapsed;
    float owed;

    /// <summary>Without another material, particles are soft spots of light.</summary>
    public ParticleEmitter() => Material = Glowing;

    public ParticleStyle Style { get; set; } = new();

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>Particles at once, at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>The length of a round in seconds.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; } = true;

    /// <summary>Whether it plays whenever it is switched on.</summary>
    public bool PlayOnWake { get; set; } = true;

    /// <summary>While false no particles are born; those in flight go on.</summary>
    public bool IsEmitting { get; set; } = true;

    public bool IsPlaying { get; private set; }

    public int Count => particles.Count;

    public void Play()
    {
        if (!IsPlaying)
        {
            (IsPlaying, elapsed, owed) = (true, 0, Burst);
        }
    }

    /// <summary>Ends the round; particles in flight go on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    internal override void Submit(View view)
    {
        if (particles.Count == 0 || Material == null)
        {
            return;
        }

        var toLocal = Quaternion.Conjugate(Transform.Rotation);
        var mesh = Fill(view.NewQuads(), toLocal * view.Right, toLocal * view.Up);
        view.Add(new DrawItem(mesh, Material, view.Place(Transform)), Object.Layer);
    }

    /// <summary>The particles as they are seen by an eye with these axes.</summary>
    internal Mesh BuildMesh(Vector3 right, Vector3 up) => Fill(quads ??= new QuadMesh(), right, up);

    Mesh Fill(QuadMesh into, Vector3 right, Vector3 up)
    {
        into.Begin();
        foreach (var particle in particles)
        {
            Style.Draw(particle, into, right, up);
        }

        return into.End();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnWake)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void Update()
    {
        var seconds = Clock.DeltaTime;
        var kept = 0;
        for (var index = 0; index < particles.Count; index++)
        {
            var particle = particles[index] with { Age = particles[index].Age + seconds };
            if (particle.Age < particle.Lifetime)
            {
                particles[kept++] = particle;
            }
        }

        particles.RemoveRange(kept, particles.Count - kept);
        if (IsPlaying)
        {
            Emit(seconds);
        }
    }

    void Emit(float seconds)
    {
        for (owed += Rate * seconds; owed >= 1; owed--)
        {
            if (IsEmitting)
            {
                // Births are spread over the frame, or a long frame would throw them out in a clump.
                particles.Add(Style.Spawn() with { Age = RandomSource.Decoration.Value * seconds });
            }
        }

        elapsed += seconds;
        if (elapsed >= Duration)
        {
            (IsPlaying, elapsed, owed) = (Loops, 0, owed + Burst);
        }
    }
}

namespace Brimlane.Engine;

/// <summary>A particle as it was born, and its age: all else follows from these.</summary>
readonly record struct Particle(Vector3 Start, Vector3 Velocity, float Size, float Lifetime, float Age = 0);

/// <summary>Where an emitter's particles are born, how they fly and how they look.</summary>
public sealed record ParticleStyle
{
    public (float Least, float Most) Lifetime { get; init; } = (1, 1);

    /// <summary>The width at birth.</summary>
    public (float Least, float Most) Size { get; init; } = (0.1f, 0.1f);

    /// <summary>The size at death, as a multiple of that at birth.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The box around the object in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Moves each birth this far out from the y axis, onto a ring.</summary>
    public float RingRadius { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>The most that chance adds to or takes from the velocity, along each axis.</summary>
    public Vector3 Spread { get; init; }

    public Vector3 Acceleration { get; init; }

    /// <summary>Degrees a second around the y axis.</summary>
    public float Swirl { get; init; }

    /// <summary>Draws each particle as a streak over this many seconds of its flight.</summary>
    public float Streak { get; init; }

    public Colour StartColour { get; init; } = Colour.White;

    public Colour EndColour { get; init; } = Colour.White.WithAlpha(0);

    internal Particle Spawn()
    {
        var random = RandomSource.Decoration;
        var ring = Quaternion.AroundAxis(Vector3.UnitY, random.Value * 360) * new Vector3(RingRadius, 0, 0);
        return new Particle(
            ring + Within(Area / 2),
            Velocity + Within(Spread),
            random.Range(Size.Least, Size.Most),
            random.Range(Lifetime.Least, Lifetime.Most));

        Vector3 Within(Vector3 most) =>
            most * (new Vector3(random.Value, random.Value, random.Value) * 2 - Vector3.One);
    }

    internal void Draw(in Particle particle, QuadMesh quads, Vector3 right, Vector3 up)
    {
        var (age, life) = (particle.Age, particle.Age / particle.Lifetime);
        var radius = particle.Size * Maths.Lerp(1, EndScale, life) / 2;
        var colour = Colour.Lerp(StartColour, EndColour, life);

        var head = PlaceAt(particle, age);
        var trail = Streak > 0 ? (head - PlaceAt(particle, MathF.Max(age - Streak, 0))) / 2 : Vector3.Zero;
        var seen = new Vector2(Vector3.Dot(trail, right), Vector3.Dot(trail, up));
        var along = seen.LengthSquared() > 0 ? Vector2.Normalize(seen) : Vector2.UnitY;
        quads.Add(
            head - trail,
            (right * along.Y - up * along.X) * radius,
            (right * along.X + up * along.Y) * radius + trail,
            colour);
    }

    Vector3 PlaceAt(in Particle particle, float age)
    {
        var place = particle.Start + (particle.Velocity + Acceleration * (age / 2)) * age;
        return Swirl == 0 ? place : Quaternion.AroundAxis(Vector3.UnitY, Swirl * age) * place;
    }
}

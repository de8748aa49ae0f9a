namespace Brimlane.Content;

/// <summary>The glasshouse in side view: where it meets the body and the roof at each end.</summary>
/// <param name="Pillar">The width of the rear pillar.</param>
readonly record struct Cabin(
    float RearFoot, float RearTop, float FrontTop, float FrontFoot, float Roof, float Pillar = 0.22f);

/// <summary>What makes a car its own kind. All is in metres; z counts forward from the tail.</summary>
sealed record CarDesign(string Name, float Length, float Width)
{
    /// <summary>The body's top edge below the glass, as (z, y) from tail to nose.</summary>
    public required Vector2[] Belt { get; init; }

    public required Cabin Cabin { get; init; }

    /// <summary>The z of each axle, from the rear.</summary>
    public required float[] Axles { get; init; }

    public required float WheelRadius { get; init; }

    /// <summary>The height of the body's lower edge.</summary>
    public required float Sill { get; init; }

    /// <summary>The width and height of a tail lamp.</summary>
    public required Vector2 TailLamp { get; init; }

    public required float TailLampY { get; init; }

    /// <summary>Each car of the kind wears one of these.</summary>
    public required int[] Paints { get; init; }

    /// <summary>Adds what only this kind has.</summary>
    public required Action<CarBody> Trim { get; init; }

    public Finish Bumpers { get; init; } = Finish.Paint;

    public Finish Roof { get; init; } = Finish.Paint;

    /// <summary>The sprite that stands for it as a target car, if it can be one.</summary>
    public string? Icon { get; init; }

    public float HalfWidth => Width / 2;

    public Vector3 TailLampAt => new(HalfWidth - 0.1f - TailLamp.X / 2, TailLampY, 0.085f);

    public Vector3 HeadLampAt => new(HalfWidth - 0.33f, Belt[^1].Y - 0.07f, Length - 0.1f);

    /// <summary>Takes a point measured from the tail into the car object's space.</summary>
    public Vector3 Centred(Vector3 point) => point - Vector3.UnitZ * Length / 2;

    public float BeltAt(float z)
    {
        var next = Math.Clamp(Array.FindLastIndex(Belt, point => point.X <= z) + 1, 1, Belt.Length - 1);
        Vector2 from = Belt[next - 1], to = Belt[next];
        return Maths.Lerp(from.Y, to.Y, (z - from.X) / (to.X - from.X));
    }
}

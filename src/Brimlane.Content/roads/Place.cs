namespace Brimlane.Content;

/// <summary>
/// What a road piece runs through. A place is described as if its road were straight and level: x is across from
/// the centre line, z along it, and heights are from the road's surface.
/// </summary>
abstract class Place
{
    public const float Length = RoadLine.Length;

    /// <summary>The colour in which one place's land meets the next one's.</summary>
    public static Colour Grass { get; } = Colour.Hex(0x6FA63E);

    /// <summary>The height of the water that fills its low ground, if it has any.</summary>
    public virtual float? WaterLevel => null;

    /// <summary>Whether it builds anything in <see cref="Site.Facades"/>.</summary>
    public virtual bool HasFacades => false;

    public virtual float Height(float x, float z) => 0;

    public virtual Colour Ground(float x, float z) =>
        Colour.Lerp(Grass.Shaded(0.88f), Colour.Hex(0x9BBE48), Noise.Smooth(x / 26 + 40, z / 30));

    /// <summary>From 0 under the sky to 1 where only lamps light the road.</summary>
    public virtual float Indoors(float z) => 0;

    public abstract void Build(Site site);

    /// <summary>An oval hill of height 1.</summary>
    protected static float Mound(float x, float z, Vector2 centre, Vector2 radii) =>
        Noise.Ramp(1, 0, ((new Vector2(x, z) - centre) / radii).Length());

    /// <summary>
    /// Distances along the piece, <paramref name="spacing"/> apart and evenly spaced across its joints.
    /// </summary>
    public static IEnumerable<float> Every(float spacing) =>
        Enumerable.Range(0, (int)(Length / spacing)).Select(index => (index + 0.5f) * spacing);
}

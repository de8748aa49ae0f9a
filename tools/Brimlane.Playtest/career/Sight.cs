namespace Brimlane.Playtest;

/// <summary>How well a rider's <see cref="Eyes"/> see the road: which cars, how late, and how far out.</summary>
/// <param name="IsAllSeeing">
/// Every car within drawing distance counts, even one hidden behind another, and so does its wish to change lane
/// before any of it shows. Otherwise only the cars that the window shows count, and a lane change only by a lit turn
/// lamp or once the car moves over.
/// </param>
/// <param name="LateFrames">How long the rider takes to answer what they saw.</param>
/// <param name="DistanceError">The spread of a misjudged distance, as a share of the distance.</param>
/// <param name="SpeedError">The spread of a misjudged speed, as a share of the car's speed.</param>
/// <param name="Memory">How long a car out of sight is still believed to be where it was heading, in seconds.</param>
public sealed record Sight(bool IsAllSeeing, int LateFrames, float DistanceError, float SpeedError, float Memory)
{
    /// <summary>The test rider's: every car as it is, at once.</summary>
    public static readonly Sight AllSeeing = new(IsAllSeeing: true, LateFrames: 0, DistanceError: 0, SpeedError: 0, Memory: 0);

    /// <summary>
    /// A person's: what the window shows, each car misjudged a little, and all of it a quarter of a second late. A car
    /// that has just gone out of sight, beside the bike or behind a bigger one, is kept in mind for a moment.
    /// </summary>
    public static readonly Sight Person =
        new(IsAllSeeing: false, LateFrames: 15, DistanceError: 0.04f, SpeedError: 0.04f, Memory: 1.5f);
}

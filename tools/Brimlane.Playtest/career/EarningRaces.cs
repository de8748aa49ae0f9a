namespace Brimlane.Playtest;

/// <summary>
/// The races a player rides for money while a stage's rank is out of reach: the won stage whose card showed the
/// biggest reward, ridden again, or a side mode, each judged by what it has paid a race so far, net of its entry, in
/// the money that is short. One not yet tried comes first, so that each is judged on what it paid and not on hope.
/// </summary>
public sealed class EarningRaces
{
    /// <summary>The side modes, each with its tile on the mode page.</summary>
    public static readonly (string Mode, string Tile)[] SideModes =
        [(RaceMode.PoliceChase, "mode_police"), (RaceMode.Endless, "mode_endless"), (RaceMode.TimeTrial, "mode_time")];

    /// <summary>What a way of earning has paid over the races ridden at it.</summary>
    sealed record Tally(int Races, long Cash, long Gold)
    {
        public double PerRace(bool inCash) => Races == 0 ? double.PositiveInfinity : (inCash ? Cash : Gold) / (double)Races;
    }

    readonly Dictionary<int, int> stageRewards = [];
    readonly Dictionary<string, Tally> tallies = [];

    /// <summary>The won stage whose card showed the biggest reward; 0 before any stage is won.</summary>
    public int BestReplay => stageRewards.Count == 0 ? 0 : stageRewards.MaxBy(stage => (stage.Value, stage.Key)).Key;

    /// <summary>Keeps the reward that a stage's card showed when the stage was won.</summary>
    public void Won(int stage, int reward) => stageRewards[stage] = reward;

    /// <summary>The ways to earn, best first: <see cref="ReplayName"/> or a side mode's name.</summary>
    public IEnumerable<string> Ranked(bool inCash) =>
        SideModes.Select(side => side.Mode).Prepend(ReplayName)
            .OrderByDescending(way => tallies.GetValueOrDefault(way, new(0, 0, 0)).PerRace(inCash));

    public const string ReplayName = "replay";

    /// <summary>Counts a race ridden to earn, with what it paid net of its entry.</summary>
    public void Paid(string way, int cash, int gold)
    {
        var (races, soFar, goldSoFar) = tallies.GetValueOrDefault(way, new(0, 0, 0));
        tallies[way] = new(races + 1, soFar + cash, goldSoFar + gold);
    }

    /// <summary>Such as "replay 3 races 160 cash a race, police chase 12 races 1,850 cash a race".</summary>
    public override string ToString() => tallies.Count == 0 ? "no race ridden to earn"
        : string.Join(", ", tallies.Select(way => FormattableString.Invariant(
            $"{way.Key} {way.Value.Races} races {way.Value.PerRace(inCash: true):N0} cash {way.Value.PerRace(inCash: false):N1} gold a race")));
}

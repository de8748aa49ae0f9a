/*
 * Rides the game to chosen moments and photographs them, first each road map, then each kind of
 * race event. A picture comes from entering a stage, letting Riding or held keys bring the bike to
 * the moment, and only then calling the album, so the order within each block matters.
 */
using Brimlane.Content;

namespace Brimlane.Playtest;

/// <summary>The places, the times of day and the events of a race.</summary>
static class RaceShots
{
    const float PieceLength = 200;
    const float MetresIntoPiece = 45;

    public static void TakeRoads(Album album)
    {
        Progress.Ride(bike: 4, fullyUpgraded: true);
        // A scene of "a_1,b_2" in the first stage yields map a at place 0 and map b at place 1,
        // both with Stage 1, since stages are entered by number from one.
        var sightings = MissionParse.Singleton.mMissionParseInfo
            .SelectMany((stage, index) => stage.scene.Split(',').Select((piece, place) =>
                (Map: piece.Split('_')[0], Stage: index + 1, Place: place, IsDull: !IsDry(stage, Period.Noon))))
            .ToList();
        foreach (var map in sightings.GroupBy(seen => seen.Map).OrderBy(map => map.Key))
        {
            // False sorts before true: a piece that doesn't open its stage wins first, then a
            // sunny noon, then the shortest ride.
            var best = map.MinBy(seen => (seen.Place == 0, seen.IsDull, seen.Place));
            Player.EnterRace(best.Stage);
            // Place 2 is reached past 2 * 200 + 45 = 445.
            Riding.Until(() => Riding.Bike.mileage > best.Place * PieceLength + MetresIntoPiece);
            album.TakeBare($"road-{map.Key}");
        }
    }

    public static void TakeRaces(Album album)
    {
        Overtake("morning", bike: 1, stage => IsDry(stage, Period.Morning));
        Overtake("noon", bike: 4, stage => IsDry(stage, Period.Noon) && stage.level > 5);
        Overtake("night", bike: 6, stage => IsDry(stage, Period.Night));
        Overtake("rain", bike: 3, stage => stage.weather.weather == Weather.Rain);

        Riding.Enter(stage => stage.direction);
        Riding.UntilBehind(car => car.Transform.Forward.Z < 0);
        album.Take("race-oncoming");

        Player.EnterRace(mode: RaceMode.PoliceChase);
        // Zero lifts the default wait of 300, so an early police car counts.
        Riding.UntilBehind(car => car.isPoliceCar, metresIn: 0);
        album.Take("race-police");

        Progress.Ride(bike: 7);
        Player.EnterRace(mode: RaceMode.TimeTrial);
        Riding.Until(() => Riding.Bike.nitrogenSpeed > Motor.NITROGEN_SPEED_MAX / 2);
        album.Take("race-nitrogen");
        Player.Hold(Key.Up);
        SteerUntil(() => Riding.Bike.isCrash, seconds: 0.25f);
        album.Take("race-crash");
        Input.LoseFocus();

        Player.EnterRace();
        SteerUntil(() => Riding.Bike.Transform.Position.X > RoadLine.HalfWidth - 2, seconds: 0);
        DriftAlongRail();
        album.Take("race-sparks");
        Input.LoseFocus();

        var display = Screen.Display;
        Screen.Display = (480, 320);
        // Every stage suits, so this takes the first one.
        Overtake("low-end", bike: 0, _ => true);
        Screen.Display = display;

        void Overtake(string name, int bike, Predicate<MissionParse.MissionParseInfo> suits)
        {
            Progress.Ride(bike);
            Riding.Enter(suits);
            Riding.UntilBehind(_ => true);
            album.Take($"race-{name}");
        }
    }

    /// <summary>
    /// Returns with Right still held, which DriftAlongRail relies on for its first release.
    /// </summary>
    static void SteerUntil(Func<bool> isThere, float seconds)
    {
        Player.Hold(Key.Right);
        Player.WaitUntil(isThere);
        Player.Wait(seconds);
    }

    // Short presses, so that the bike meets the rail at a shallow angle.
    static void DriftAlongRail()
    {
        // Right is down for 0.1 of every 0.25 seconds, about 5 seconds in all, and stays held
        // afterwards until the rail is hit.
        for (var press = 0; press < 20; press++)
        {
            Player.Release(Key.Right);
            Player.Wait(0.15f);
            Player.Hold(Key.Right);
            Player.Wait(0.1f);
        }

        Player.WaitUntil(() => Riding.Bike.isHitRail);
    }

    internal static bool IsDry(MissionParse.MissionParseInfo stage, Period period) =>
        stage.weather.weather == Weather.Sun && stage.period.period == period;
}

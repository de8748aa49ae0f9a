/*
 * Checks the preferences listed in Defaults and the stored bike rows against the ranges the game
 * can use, and replaces what fails. Run handles the preferences first, then pairs stored bikes
 * with seed rows by id and passes each pair to Repair. Both paths set the bad value aside before
 * the fresh one overwrites it. Text cells are split into numbers, with NaN for what does not
 * parse, so malformed text fails the same range tests as a wrong number.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using rV.Datas.Sqlites.Orm;
using rV.Excel;
using static GameContext;

/// <summary>
/// Puts saved values that the game could not play with back to those of a new player, one value at a time. What they
/// held is kept in the preferences under "damaged." and the value's name.
/// </summary>
public static class SaveRepair
{
    /// <summary>The number of swatches on the colour page.</summary>
    public const int PaintCount = 14;

    /// <summary>
    /// Seven set bits make 127, used as the top of a plain range: 127 passes, 128 is replaced.
    /// </summary>
    const int EveryDayClaimed = 0b111_1111;
    const int TopUpgradeLevel = 6;

    // Far beyond any real date in seconds, and still a date.
    const double LatestFreeRun = SavedDate.LatestInSeconds;

    static readonly string[] DatesOrUnset = [LAST_DAILY_BONUS_CLAIMED_DATE, GAME_INSTALL_DATE, LAST_LOGIN_DATE];
    /// <summary>
    /// These are held to the bound for seconds: 1.7e12, a present-day time in milliseconds, parses
    /// as a date but is refused here because it is not below 1e11.
    /// </summary>
    static readonly string[] FreeRunDates = [POLICE_CHASE_DATE, ENDLESS_DATE, TIME_TRIAL_DATE];

    public static void Run(SqliteOrmModel model)
    {
        var state = GameContext.Instance;
        var bikes = model.SelectAll<BikeShop>();
        var stageCount = model.SelectAll<MissionInfo>().Count;
        foreach (var (key, fresh) in Defaults)
        {
            // The type of the default decides how the key is read. The bike index stops at the
            // last row, while the mission index may equal the stage count, one past the last
            // index.
            var isSound = fresh is string ? IsSound(key, Preferences.GetString(key)) : key switch
            {
                USERMOTOINDEX => IsWithin(key, bikes.Count - 1),
                USERMISSIONINDEX => IsWithin(key, stageCount),
                DAILY_BONUS => IsWithin(key, EveryDayClaimed),
                _ => IsWithin(key, int.MaxValue),
            };
            if (!isSound)
            {
                // The old value must be read before Store overwrites it.
                SetAside(key, $"{state.GetValue(key)}");
                Store(key, fresh);
            }
        }

        // The join leaves out a bike whose id has no seed row, so such a bike is not checked.
        foreach (var (bike, seed) in bikes.Join(VehicleSeed.Bikes(), row => row.id, row => row.id, ValueTuple.Create))
        {
            Repair(model, bike, seed);
        }
    }

    /// <summary>
    /// The fallback of -1 lies below the range, so falling back to it counts as unsound.
    /// </summary>
    static bool IsWithin(string key, int most) => Preferences.GetInt(key, -1) is var value and >= 0 && value <= most;

    static bool IsSound(string key, string text) => key switch
    {
        STEER => text is GameGlobalData.steer_lift or GameGlobalData.steer_button,
        THROTTLE => text is GameGlobalData.throttle_manual or GameGlobalData.throttle_auto,
        _ when DatesOrUnset.Contains(key) => text == Unset || SavedDate.TryParse(text, out _),
        _ when FreeRunDates.Contains(key) => SavedDate.TryParse(text, out var seconds) && seconds < LatestFreeRun,
        _ => true,
    };

    static void Repair(SqliteOrmModel model, BikeShop bike, BikeShop seed)
    {
        Mend(ref bike.power, seed.power, IsUpgrade(bike.power));
        Mend(ref bike.handing, seed.handing, IsUpgrade(bike.handing));
        Mend(ref bike.braking, seed.braking, IsUpgrade(bike.braking));
        Mend(ref bike.colorown, seed.colorown, Numbers(bike.colorown).All(IsPaint));
        Mend(ref bike.color, seed.color, IsPaint(bike.color));
        // Fails only when the seed owns the bike and the row does not; a bike gained in play is
        // kept.
        Mend(ref bike.Got, seed.Got, bike.Got || !seed.Got);

        // The compiler passes the argument's own text as the name, so "bike.power" on a bike with
        // id "b2" is kept as "damaged.b2.power". Renaming the parameter or a field changes these
        // keys.
        void Mend<T>(ref T cell, T fresh, bool isSound, [CallerArgumentExpression(nameof(cell))] string name = "")
        {
            if (!isSound)
            {
                SetAside(name.Replace(nameof(bike), bike.id), $"{cell}");
                cell = fresh;
                model.Update(bike);
            }
        }
    }

    /// <summary>
    /// Needs exactly four numbers, the third being a level from 1 to 6. NaN fails every comparison,
    /// so one unreadable part condemns the cell.
    /// </summary>
    static bool IsUpgrade(string cell) => Numbers(cell) is [> 0, > 0, >= 1 and <= TopUpgradeLevel, >= 0];

    static bool IsPaint(float index) => index is >= 0 and <= PaintCount - 1;

    static float[] Numbers(string cell) => Array.ConvertAll(cell.Split(Cells.Joint), text =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : float.NaN);

    static void SetAside(string name, string value)
    {
        Preferences.SetString("damaged." + name, value);
        Log.Notice($"The saved value {name} could not be used and has been set aside.");
    }
}

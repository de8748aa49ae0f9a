/// <summary>What is remembered of a side mode's entries: its last free play, and the paid ones since.</summary>
/// <param name="Index">The mode's bit in <see cref="GameGlobalData.modeNewState"/>.</param>
sealed record SideModeTicket(int Index, string Mode, string Title, string DateKey, string PlaysKey)
{
    static readonly SideModeTicket[] All =
    [
        new(0, RaceMode.PoliceChase, "POLICE:", GameContext.POLICE_CHASE_DATE, GameContext.POLICE_CHASE_PLAYTIMES),
        new(1, RaceMode.Endless, "ENDLESS:", GameContext.ENDLESS_DATE, GameContext.ENDLESS_PLAYTIMES),
        new(2, RaceMode.TimeTrial, "TIME TRIAL:", GameContext.TIME_TRIAL_DATE, GameContext.TIME_TRIAL_PLAYTIMES),
    ];

    /// <summary>Local seconds since 1970. An unreadable time counts as long ago.</summary>
    public double LastFreePlay
    {
        get => SavedDate.TryParse(Saved.GetKvPref<string>(DateKey), out var at) ? at : 0;
        set => Saved.SetKvPref(DateKey, SavedDate.Print(value));
    }

    public int PaidPlays
    {
        get => Saved.GetKvPref<int>(PlaysKey);
        set => Saved.SetKvPref(PlaysKey, value);
    }

    static GameContext Saved => GameContext.Instance;

    public static SideModeTicket? Of(string mode) => Array.Find(All, ticket => ticket.Mode == mode);
}

/// <summary>The game's timers. At most one of each name runs at a time.</summary>
public enum TimerName
{
    CarTask,
    CarTaskUI,
    MotoNitrogen,
    MotoRevive,
    GameMonitor,
    Weather,
    ContinuePage,
    FlashSale,
    TimeWarn,
    ModeFreeTime,
}

/// <summary>The clock that a timer runs on.</summary>
public enum TimeEventType
{
    /// <summary>Game time, which stands still while the game is paused.</summary>
    Time,

    /// <summary>Real time.</summary>
    IngoreTimeScale,

    /// <summary>Real time, with the server's offset added to the duration.</summary>
    RealServerTime,
}

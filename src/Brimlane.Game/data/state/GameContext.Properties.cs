/// <summary>A typed property for each saved key. Quest conditions find these by name.</summary>
public partial class GameContext
{
    /// <summary>Claimed days of the login reward, bit i for day i.</summary>
    public int daily_bonus { get => Saved<int>(DAILY_BONUS); set => SetKvPref(DAILY_BONUS, value); }

    /// <summary>Server time of the last daily reward in milliseconds since 1970, or "0".</summary>
    public string last_daily_bonus_claimed_date
    {
        // Unset serves both as the default for a missing key and as the value to replace, so
        // either case reads as "0" and a caller that parses the text gets a number.
        get => GetKvPref(LAST_DAILY_BONUS_CLAIMED_DATE, Unset) is var date and not Unset ? date : "0";
        set => SetKvPref(LAST_DAILY_BONUS_CLAIMED_DATE, value);
    }

    public string daily_bonus_recall_date
    {
        // The text is passed on as saved, with no "0" put in its place, unlike the claimed date
        // above.
        get => Saved<string>(DAILY_BONUS_RECALL_DATE);
        set => SetKvPref(DAILY_BONUS_RECALL_DATE, value);
    }

    /// <summary>Server time at which the offers began, in milliseconds since 1970.</summary>
    public string game_install_date
    {
        // Times are kept as text because the store has no long: milliseconds since 1970 are far
        // past an int's limit of 2,147,483,647, and a float would round them.
        get => Saved<string>(GAME_INSTALL_DATE);
        set => SetKvPref(GAME_INSTALL_DATE, value);
    }

    /// <summary>When the daily quests were last reset, in milliseconds since 1970.</summary>
    public string last_login_date { get => Saved<string>(LAST_LOGIN_DATE); set => SetKvPref(LAST_LOGIN_DATE, value); }

    // Settings
    public bool sound { get => Saved<bool>(SOUND); set => SetKvPref(SOUND, value); }
    /// <summary>
    /// Stored as the integer 1 or 0; through Saved, any number but 0 reads as true.
    /// </summary>
    public bool music { get => Saved<bool>(MUSIC); set => SetKvPref(MUSIC, value); }
    /// <summary>
    /// An int here, although GameGlobalData.isNotifyOn shows it as a bool. A condition that asks
    /// for this key by name compares a number.
    /// </summary>
    public int notification { get => Saved<int>(NOTIFICATION); set => SetKvPref(NOTIFICATION, value); }

    /// <summary>Whether the player has been asked for a rating.</summary>
    public bool rate { get => Saved<bool>(RATE); set => SetKvPref(RATE, value); }

    public string steer { get => Saved<string>(STEER); set => SetKvPref(STEER, value); }
    public string throttle { get => Saved<string>(THROTTLE); set => SetKvPref(THROTTLE, value); }

    // Progress
    public int userexp { get => Saved<int>(USEREXP); set => SetKvPref(USEREXP, value); }
    public int usermotoindex { get => Saved<int>(USERMOTOINDEX); set => SetKvPref(USERMOTOINDEX, value); }

    /// <summary>The highest career stage index reached.</summary>
    public int usermissionindex { get => Saved<int>(USERMISSIONINDEX); set => SetKvPref(USERMISSIONINDEX, value); }

    /// <summary>
    /// Setting replaces the whole amount and does not check its range. Adding 50 to a balance of
    /// 200 reads 200, writes 250 and notifies once, with 200 as the old value and 250 as the new.
    /// </summary>
    public int cash { get => Saved<int>(CASH); set => SetKvPref(CASH, value); }
    public int coin { get => Saved<int>(COIN); set => SetKvPref(COIN, value); }

    /// <summary>The day's quests as "index_done_rewarded", joined by commas.</summary>
    public string quest_state { get => Saved<string>(QUEST_STATE); set => SetKvPref(QUEST_STATE, value); }

    // Counters that start again with each day's quests
    public int die_times { get => Saved<int>(DIE_TIMES); set => SetKvPref(DIE_TIMES, value); }
    /// <summary>
    /// GetMethodInfo looks for a public property whose name is exactly the key, and only then
    /// probes the store. Renaming one of these counters therefore changes what a lookup by its old
    /// name finds.
    /// </summary>
    public int overtake_car { get => Saved<int>(OVERTAKE_CAR); set => SetKvPref(OVERTAKE_CAR, value); }
    public int row_overtake_car { get => Saved<int>(ROW_OVERTAKE_CAR); set => SetKvPref(ROW_OVERTAKE_CAR, value); }
    public int play_time { get => Saved<int>(PLAY_TIME); set => SetKvPref(PLAY_TIME, value); }
    public int quest_complete { get => Saved<int>(QUEST_COMPLETE); set => SetKvPref(QUEST_COMPLETE, value); }
    public int login_time { get => Saved<int>(LOGIN_TIME); set => SetKvPref(LOGIN_TIME, value); }
    public int time_trial_times { get => Saved<int>(TIME_TRIAL_TIMES); set => SetKvPref(TIME_TRIAL_TIMES, value); }
    public int upgrade_times { get => Saved<int>(UPGRADE_TIMES); set => SetKvPref(UPGRADE_TIMES, value); }
    public int color_times { get => Saved<int>(COLOR_TIMES); set => SetKvPref(COLOR_TIMES, value); }
    public int consume_cash { get => Saved<int>(CONSUME_CASH); set => SetKvPref(CONSUME_CASH, value); }
    public int consume_coin { get => Saved<int>(CONSUME_COIN); set => SetKvPref(CONSUME_COIN, value); }
    public int recharge_time { get => Saved<int>(RECHARGE_TIME); set => SetKvPref(RECHARGE_TIME, value); }
    public int get_cash_today { get => Saved<int>(GET_CASH_TODAY); set => SetKvPref(GET_CASH_TODAY, value); }
    /// <summary>
    /// An increment is a read followed by a write, and its listeners run before the setter returns.
    /// A listener that writes the same key starts another round of notifications inside the first.
    /// </summary>
    public int police_chase_times
    {
        get => Saved<int>(POLICE_CHASE_TIMES);
        set => SetKvPref(POLICE_CHASE_TIMES, value);
    }

    public int endless_times { get => Saved<int>(ENDLESS_TIMES); set => SetKvPref(ENDLESS_TIMES, value); }

    // Tutorial steps already shown
    public bool tutorialovertake { get => Saved<bool>(TUTORIALOVERTAKE); set => SetKvPref(TUTORIALOVERTAKE, value); }
    public bool tutorialovertaketask
    {
        // Setting true again still notifies, since SetKvPref does not compare the old value with
        // the new.
        get => Saved<bool>(TUTORIALOVERTAKETASK);
        set => SetKvPref(TUTORIALOVERTAKETASK, value);
    }

    public bool tutorialovertakeagain
    {
        get => Saved<bool>(TUTORIALOVERTAKEAGAIN);
        set => SetKvPref(TUTORIALOVERTAKEAGAIN, value);
    }

    public bool tutorialsetting { get => Saved<bool>(TUTORIALSETTING); set => SetKvPref(TUTORIALSETTING, value); }
    public bool tutorialgarage { get => Saved<bool>(TUTORIALGARAGE); set => SetKvPref(TUTORIALGARAGE, value); }
    /// <summary>
    /// The spelling is part of the name that GetProperty matches, and GameGlobalData.tutorialFailed
    /// forwards to it, so both depend on it staying as it is.
    /// </summary>
    public bool tutroialfailed { get => Saved<bool>(TUTROIALFAILED); set => SetKvPref(TUTROIALFAILED, value); }
    public bool tutorialupgrade { get => Saved<bool>(TUTORIALUPGRADE); set => SetKvPref(TUTORIALUPGRADE, value); }

    /// <summary>The side modes already entered, a bit each.</summary>
    public int modeindex { get => Saved<int>(MODEINDEX); set => SetKvPref(MODEINDEX, value); }

    public int game_enter_count { get => Saved<int>(GAME_ENTER_COUNT); set => SetKvPref(GAME_ENTER_COUNT, value); }

    // Side modes: the last free run in seconds since 1970, and the runs bought since
    public string police_chase_date
    {
        // The setter saves the text without parsing it, so whoever reads the date must deal with
        // text that is not a number.
        get => Saved<string>(POLICE_CHASE_DATE);
        set => SetKvPref(POLICE_CHASE_DATE, value);
    }

    public string endless_date { get => Saved<string>(ENDLESS_DATE); set => SetKvPref(ENDLESS_DATE, value); }
    public string time_trial_date { get => Saved<string>(TIME_TRIAL_DATE); set => SetKvPref(TIME_TRIAL_DATE, value); }
    public int police_chase_playtimes
    {
        get => Saved<int>(POLICE_CHASE_PLAYTIMES);
        set => SetKvPref(POLICE_CHASE_PLAYTIMES, value);
    }

    /// <summary>
    /// Saved under a key of its own, apart from the date: writing one leaves the other as it was,
    /// and each write notifies only its own key's listeners.
    /// </summary>
    public int endless_playtimes { get => Saved<int>(ENDLESS_PLAYTIMES); set => SetKvPref(ENDLESS_PLAYTIMES, value); }
    public int time_trial_playtimes
    {
        get => Saved<int>(TIME_TRIAL_PLAYTIMES);
        set => SetKvPref(TIME_TRIAL_PLAYTIMES, value);
    }

    /// <summary>
    /// Each property read here needs an entry in Defaults, because the entry is looked up even when
    /// a value is saved. T must be the entry's exact type: unboxing does not convert, so an int
    /// default read as a bool throws InvalidCastException. The constructor has already stored the
    /// defaults of absent keys, so the fallback matters only for a key removed since.
    /// </summary>
    T Saved<T>(string key) => GetKvPref(key, (T)Defaults[key]);
}

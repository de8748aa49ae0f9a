/// <summary>The saved player state under the names that the screens and race rules use.</summary>
public partial class GameGlobalData
{
    /// <summary>
    /// Fetched anew at each use, so no copy is held here. A write through these names is saved at
    /// once and reaches the same listeners as a write to GameContext.
    /// </summary>
    static GameContext Saved => GameContext.Instance;

    public string steeringType { get => Saved.steer; set => Saved.steer = value; }
    public string throttleType { get => Saved.throttle; set => Saved.throttle = value; }
    public int userMotoIndex { get => Saved.usermotoindex; set => Saved.usermotoindex = value; }
    public int userExp { get => Saved.userexp; set => Saved.userexp = value; }
    /// <summary>
    /// The saved maximum, unlike the field userMissionLevel, which lasts only for this run.
    /// </summary>
    public int userMissionLevelMax { get => Saved.usermissionindex; set => Saved.usermissionindex = value; }
    public int userCash { get => Saved.cash; set => Saved.cash = value; }
    public int userCoin { get => Saved.coin; set => Saved.coin = value; }
    public int enterGameCount { get => Saved.game_enter_count; set => Saved.game_enter_count = value; }
    /// <summary>
    /// Add a mode by combining bits: 1 with 4 gives 5, whereas assigning 4 alone would clear the 1.
    /// </summary>
    public int modeNewState { get => Saved.modeindex; set => Saved.modeindex = value; }
    public bool tutorialSet { get => Saved.tutorialsetting; set => Saved.tutorialsetting = value; }
    public bool tutorialOvertake { get => Saved.tutorialovertake; set => Saved.tutorialovertake = value; }
    public bool tutorialOvertakeTask { get => Saved.tutorialovertaketask; set => Saved.tutorialovertaketask = value; }

    public bool tutorialOvertakeAgain
    {
        get => Saved.tutorialovertakeagain;
        set => Saved.tutorialovertakeagain = value;
    }

    public bool tutorialGarage { get => Saved.tutorialgarage; set => Saved.tutorialgarage = value; }
    public bool tutorialUpgrade { get => Saved.tutorialupgrade; set => Saved.tutorialupgrade = value; }
    public bool tutorialFailed { get => Saved.tutroialfailed; set => Saved.tutroialfailed = value; }
    /// <summary>
    /// A saved 2 also reads as on; setting true writes 1.
    /// </summary>
    public bool isNotifyOn { get => Saved.notification != 0; set => Saved.notification = value ? 1 : 0; }

    public bool isAudioOn
    {
        // Music on with sound off reads as false.
        get => Saved.music && Saved.sound;
        set
        {
            // Each line notifies separately. When both go from off to on, a listener to music
            // still reads isAudioOn as false, because sound is written second.
            Saved.music = value;
            Saved.sound = value;
        }
    }
}

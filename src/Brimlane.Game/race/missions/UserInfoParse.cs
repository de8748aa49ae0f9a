using rV.Excel;

/// <summary>The player's level, worked out from the experience total at every query, and what levels unlock.</summary>
public class UserInfoParse : TUSingleton<UserInfoParse>
{
    // A row's prompt names a mode from 1 up, or a bike by its catalogue index from FirstBikePrompt up.
    const int LastModePrompt = 6;
    const int FirstBikePrompt = 11;

    static readonly string[] ModePictures = ["police1.jpg", "endless.jpg", "time-trial.jpg"];

    bool mIsLeveled;
    int mCurrentLevelExpMax;
    int mCurrentLevelExp;
    bool mIsLevelMax;
    int mUserLevel = 1;
    string mTip = "";
    int mModeUnlockIndex;
    List<LevelUpInfo> levelUpInfo = [];

    public int userLevel => Parse().mUserLevel;

    public int currentLevelExp => Parse().mCurrentLevelExp;

    public int currentLevelExpMax => Parse().mCurrentLevelExpMax;

    public float Scale => (float)currentLevelExp / currentLevelExpMax;

    public bool IsLevelMax => Parse().mIsLevelMax;

    /// <summary>The unlocked modes: bit 0 police chase, bit 1 endless, bit 2 time trial.</summary>
    public int ModeUnlockIndex => Parse().mModeUnlockIndex;

    public int BonusCash => RowReached?.cash ?? 0;

    public int BonusCoin => RowReached?.coin ?? 0;

    /// <summary>The last level-up's announcement: the level line, then after a "," its unlock in "#" parts.</summary>
    public string Tip => mTip;

    public bool IsLeveled => mIsLeveled;

    LevelUpInfo? RowReached => levelUpInfo.ElementAtOrDefault(userLevel - 2);

    public void Add(int add)
    {
        var oldLevel = userLevel;
        GameGlobalData.Singleton.userExp += add;
        mIsLeveled = userLevel > oldLevel;
        mTip = "";
        if (mIsLeveled)
        {
            mTip = $"YOU HAVE REACHED LEVEL {mUserLevel}!{Unlock(levelUpInfo[oldLevel - 1].prompt)}";
            Debugger.Log("level up!");
        }
    }

    /// <summary>The level at which a prompt value is unlocked.</summary>
    public int UnlockLevel(int modeIndex)
    {
        if (levelUpInfo.Find(row => row.prompt == modeIndex) is { } unlocking)
        {
            return unlocking.level;
        }

        Debugger.Log($"data is wrong, levelUpInfo count:{levelUpInfo.Count}, index{modeIndex}!");
        return levelUpInfo[^1].level;
    }

    protected override void OnWake()
    {
        base.OnWake();
        levelUpInfo = RouterDefault.ModelIns.SelectAll<LevelUpInfo>();
    }

    static string Unlock(int prompt)
    {
        if (prompt >= FirstBikePrompt)
        {
            var bike = MotorParse.Singleton.motorInfo[prompt - FirstBikePrompt];
            return bike.got ? "" : $",BIKE READY FOR SALE!#MOTO#{bike.icon}#{bike.name}";
        }

        return prompt > 0 ? $",FUNCTION HAS BEEN UNLOCKED!#MODE#{ModePictures.ElementAtOrDefault(prompt - 1)}" : "";
    }

    UserInfoParse Parse()
    {
        mIsLevelMax = false;
        mModeUnlockIndex = 0;
        mUserLevel = 1;
        mCurrentLevelExp = GameGlobalData.Singleton.userExp;
        foreach (var row in levelUpInfo)
        {
            mCurrentLevelExpMax = row.exp;
            if (mCurrentLevelExp < row.exp)
            {
                return this;
            }

            mCurrentLevelExp -= row.exp;
            mUserLevel++;
            if (row.prompt is >= 1 and <= LastModePrompt)
            {
                mModeUnlockIndex |= 1 << (row.prompt - 1);
            }
        }

        // Past the last row the bar stays full.
        mIsLevelMax = true;
        mCurrentLevelExp = mCurrentLevelExpMax;
        return this;
    }
}

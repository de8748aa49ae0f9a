using rV.Excel;

namespace Brimlane.Playtest;

/// <summary>Writes a save as if the player had come so far, for scripts that start in the middle of the game.</summary>
public static class Progress
{
    /// <summary>Money, level and career, with every tutorial seen.</summary>
    public static void Set(int cash, int gold, int level, int stagesCleared)
    {
        var save = GameGlobalData.Singleton;
        (save.userCash, save.userCoin, save.userMissionLevelMax) = (cash, gold, stagesCleared);
        SetLevel(level);
        save.tutorialSet = save.tutorialOvertake = save.tutorialOvertakeAgain = save.tutorialOvertakeTask = true;
        save.tutorialGarage = save.tutorialUpgrade = save.tutorialFailed = true;
    }

    public static void SetLevel(int level) => GameGlobalData.Singleton.userExp =
        RouterDefault.ModelIns.SelectAll<LevelUpInfo>().Take(level - 1).Sum(row => row.exp);

    /// <summary>Owns and selects the bike at a catalogue index.</summary>
    public static void Ride(int bike, bool fullyUpgraded = false)
    {
        var catalogue = MotorParse.Singleton;
        GameGlobalData.Singleton.userMotoIndex = bike;
        catalogue.SaveCurrentMotoGotData();
        for (var step = 0; fullyUpgraded && step < MotorParse.MotorInfo.UpdateItem.LEVEL_MAX; step++)
        {
            catalogue.SaveCurrentMotoPowerData();
            catalogue.SaveCurrentMotoHandingData();
            catalogue.SaveCurrentMotoBrakingData();
        }
    }
}

// Best scores, stars, and what the side modes cost and pay.
public partial class MissionParse
{
    const int MostStars = 3;

    StarRatedInfo? Rating => RaceMode.IsCareer ? Stage : SideMode(RaceMode.Current);

    public int GetCurrentMissionBestScore() => Stage.bestScore;

    public int GetMissionBestScore(int index) => mMissionParseInfo[index].bestScore;

    /// <summary>The best score on any stage won so far.</summary>
    public int GetMostHighScoce() => mMissionParseInfo
        .Take(GameGlobalData.Singleton.userMissionLevelMax)
        .Aggregate(0, (best, stage) => Math.Max(best, stage.bestScore));

    /// <summary>Stores a score that beats the stage's best, and says whether it did.</summary>
    public bool SetCurrentMissionBestScore(int score)
    {
        if (score <= Stage.bestScore)
        {
            return false;
        }

        var row = missionInfo[missionIndex];
        Stage.bestScore = row.HighScore = score;
        RouterDefault.ModelIns.Update(row);
        return true;
    }

    /// <summary>The scores to beat for three, two and one stars.</summary>
    public int[]? GetCurrentMissionStarCondition() => Rating?.Thresholds();

    public int[] GetMissionStarCondition(int index) => mMissionParseInfo[index].Thresholds();

    public int GetCurrentMissionStarLevel() => GetMissionStarLevelByScore(Stage.bestScore);

    public int GetMissionStarLevelByScore(int score) => Rating?.StarsFor(score) ?? 0;

    public int GetMissionStarLevelByMissionIndex(int index) =>
        mMissionParseInfo[index].StarsFor(GetMissionBestScore(index));

    public BonusData[]? GetMissionStarBounus() => SideMode(RaceMode.Current)?.bonus;

    public BonusData GetMissionStarBounusByScore(int score)
    {
        var stars = GetMissionStarLevelByScore(score);
        return stars > 0 && GetMissionStarBounus() is { } rewards ? rewards[MostStars - stars] : new BonusData();
    }

    public EntrancePrice? GetEntrancePrice() => SideMode(RaceMode.Current)?.price;

    public int GetFreeTime(string mode) => SideMode(mode)?.freeTime ?? 0;

    SideModeInfo? SideMode(string mode) => mode switch
    {
        RaceMode.PoliceChase => mPoliceMissionParseInfo[0],
        RaceMode.Endless => mEndlessMissionParseInfo[0],
        RaceMode.TimeTrial => mTimetrialMissionParseInfo[0],
        _ => null,
    };
}

/*
 * Reads the stage and mode tables through the data model and answers questions about the stage in
 * play. OnWake parses them once and then draws a random career row and a random chase row.
 * Questions about the current stage go through missionIndex, which picks the row by the current
 * mode, so the same call can answer differently after a change of mode. In a police chase the
 * scene, weather, time of day, direction and name come from the chase table; the endless ride and
 * the time trial borrow them from the drawn career row.
 */
using rV.Excel;

/// <summary>The stage and mode tables, parsed, and every question about the stage being played.</summary>
public partial class MissionParse : TUSingleton<MissionParse>
{
    public bool isParse;
    public int randomMissionIndex;
    public int policeRandomMissionIndex;
    public Dictionary<string, CarParameter> mCarParameterDic = [];
    public List<CarParameter> mCarParameter = [];
    public List<MissionParseInfo> mMissionParseInfo = [];
    public List<PoliceMissionParseInfo> mPoliceMissionParseInfo = [];
    public List<EndlessMissionParseInfo> mEndlessMissionParseInfo = [];
    public List<TimeTrailMissionParseInfo> mTimetrialMissionParseInfo = [];

    /// <summary>
    /// Row n here and entry n of the parsed list are the same stage. A new best score is written to
    /// both by that shared index, so neither list may be sorted or filtered alone.
    /// </summary>
    List<MissionInfo> missionInfo = [];
    List<PolicemodeInfo> mPoliceMissionInfo = [];
    List<EndlessmodeInfo> mEndlessMissionInfo = [];
    List<TimemodeInfo> mTimeTrialMissionInfo = [];

    /// <summary>The current row: the selected stage in the career, one drawn for this scene in a side mode.</summary>
    public int missionIndex
    {
        get
        {
            if (!RaceMode.IsCareer)
            {
                // The index counts rows of the chase table in a police chase and rows of the
                // career table in the other side modes.
                return IsPoliceChase ? policeRandomMissionIndex : randomMissionIndex;
            }

            var run = GameGlobalData.Singleton;
            // Reading this also writes the selection back. With 40 stages, winning the last one
            // leaves userMissionLevel at 40, and the next read brings it down to 39.
            return run.userMissionLevel = Math.Min(run.userMissionLevel, mMissionParseInfo.Count - 1);
        }
    }

    static bool IsPoliceChase => RaceMode.Current == RaceMode.PoliceChase;

    /// <summary>
    /// Looks in the career table whatever the mode. In a police chase the index belongs to the
    /// other table, so ask Chase first.
    /// </summary>
    MissionParseInfo Stage => mMissionParseInfo[missionIndex];

    PoliceMissionParseInfo? Chase => IsPoliceChase ? mPoliceMissionParseInfo[missionIndex] : null;

    public void Parse()
    {
        var model = RouterDefault.ModelIns;
        mCarParameter = model.SelectAll<CarParameter>();
        // A name that occurs twice makes ToDictionary throw, so the car names have to be unique.
        mCarParameterDic = mCarParameter.ToDictionary(car => car.name);
        missionInfo = model.SelectAll<MissionInfo>();
        mPoliceMissionInfo = model.SelectAll<PolicemodeInfo>();
        mEndlessMissionInfo = model.SelectAll<EndlessmodeInfo>();
        mTimeTrialMissionInfo = model.SelectAll<TimemodeInfo>();
        mMissionParseInfo = missionInfo.ConvertAll(row => new MissionParseInfo(row));
        mPoliceMissionParseInfo = mPoliceMissionInfo.ConvertAll(row => new PoliceMissionParseInfo(row));
        mEndlessMissionParseInfo = mEndlessMissionInfo.ConvertAll(row => new EndlessMissionParseInfo(row));
        mTimetrialMissionParseInfo = mTimeTrialMissionInfo.ConvertAll(row => new TimeTrailMissionParseInfo(row));
    }

    /// <summary>
    /// Stage is not evaluated when Chase gives a value, so a chase index does not reach the career
    /// table here.
    /// </summary>
    public string GetCurrentMissionScene() => Chase?.scene ?? Stage.scene;

    public weatherData GetCurrentMissionWeather() => GetMissionWeather(missionIndex);

    public PeriodData GetCurrentMissionDayTime() => Chase?.period ?? Stage.period;

    /// <summary>Whether traffic comes the other way.</summary>
    public bool GetCurrentMissionDirection() => Chase?.direction ?? Stage.direction;

    public string GetCurrentMissionName() => Chase?.levelname ?? Stage.levelname;

    public string GetCurrentMissionType() => Stage.missionType;

    public float GetCurrentMissionRequirement() => Stage.requirement;

    public string GetCurrentMissionIntroduce() => Stage.missionIntroduce;

    public int GetCurrentMissionRewardCash() => Stage.rewardCash;

    public int GetCurrentMissionPR() => Stage.powerNeeded;

    /// <summary>
    /// Hands out the table's own array, so a caller that changes it changes the stage for later
    /// readers.
    /// </summary>
    public float[] GetCurrentMisiionOvertakeReward() => Stage.overtakeReward;

    public int GetOneKilometerLimitTimeLength() => Stage.limitTime.Length;

    /// <summary>The seconds granted for a segment of the stage; 0 past the last.</summary>
    public float GetOneKilometerLimitTime(int index) => index < Stage.limitTime.Length ? Stage.limitTime[index] : 0;

    /// <summary>
    /// The index must count rows of the table that the current mode uses, as missionIndex does.
    /// </summary>
    public weatherData GetMissionWeather(int index) =>
        IsPoliceChase ? mPoliceMissionParseInfo[index].weather : mMissionParseInfo[index].weather;

    public CarParameter GetCarParameter() => mCarParameter[0];

    protected override void OnWake()
    {
        base.OnWake();
        if (isParse)
        {
            return;
        }

        Parse();
        isParse = true;
        // The draws need the row counts, so they follow Parse. They are made once for this
        // instance, which keeps scene and weather from the same row throughout.
        randomMissionIndex = RandomSource.Game.Range(0, mMissionParseInfo.Count);
        policeRandomMissionIndex = RandomSource.Game.Range(0, mPoliceMissionParseInfo.Count);
    }
}

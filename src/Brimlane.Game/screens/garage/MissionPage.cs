/// <summary>The selected career stage's card. It starts the race, or sends a weak bike to be upgraded.</summary>
public class MissionPage() : GarageMenuPage("UI/missionpanel", UILayer.LAYER3)
{
    const string Heading = "mission_down/mission_bg/mission_bg";
    const string Middle = "mission_down/mission_bg/mission_mid";

    Label motonameText = null!;
    Label missionBonusText = null!;
    Label missionIntroduceText = null!;
    Label powerneedText = null!;
    Label wayText = null!;
    Label bestScoreText = null!;
    Sprite wayIcon = null!;
    /// <summary>
    /// Runs from the one-star row up to the three-star row; FreshMissionInfo counts on that order.
    /// </summary>
    StarInfo[] starInfos = [];
    Button startBtn = null!;
    Button upgradeBtn = null!;

    sealed record StarInfo(Label condition, Sprite icon);

    public override void Awake()
    {
        base.Awake();
        InitMissionInfo();
    }

    public override void Active()
    {
        base.Active();
        SetTopBar("LEVEL");
        ClosePage<CommonDownPage>();
        Garage.ChangeMotoCenter(isMainPage: true, isAutoRotate: true);
        // Must come before the card is filled, which shows the road's way that this takes from the
        // selected stage.
        ChooseCareerStage();
        FreshMissionInfo();
    }

    public override void UpdateStart()
    {
        base.UpdateStart();

        // The garage page gives up a bike that was only looked at after this page has come back, not before.
        FreshPowerNeed();
    }

    public void FreshMissionInfo()
    {
        motonameText.Text = $"level.{Player.userMissionLevel + 1}";
        missionIntroduceText.Text = Stages.GetCurrentMissionIntroduce();
        missionBonusText.Text = $"{Stages.GetCurrentMissionRewardCash()}";
        bestScoreText.Text = $"BEST SCORE:{Stages.GetCurrentMissionBestScore()}";
        // With another way, the icon and text keep what they showed before.
        if (Player.gameWay is RaceWay.OneWay or RaceWay.TwoWay)
        {
            wayIcon.SpriteName = Player.gameWay == RaceWay.OneWay ? "icon_oneway" : "icon_twoway";
            wayText.Text = Player.gameWay;
        }

        // The thresholds run from three stars down, the rows from one star up.
        var thresholds = Stages.GetCurrentMissionStarCondition()!;
        var earned = Stages.GetCurrentMissionStarLevel();
        for (var row = 0; row < starInfos.Length; row++)
        {
            // Counting from the end turns the order round: with thresholds 300, 200 and 100, row 0
            // shows 100 and row 2 shows 300.
            starInfos[row].condition.Text = $"GET {thresholds[^(row + 1)]} SCORES";
            // With 2 stars earned, rows 0 and 1 are lit.
            starInfos[row].icon.SpriteName = StarIcon(row < earned);
        }

        FreshPowerNeed();
    }

    /// <summary>
    /// Decides between starting and upgrading by comparing the selected bike's rank with the
    /// stage's need. It is separate from FreshMissionInfo so that it can run again alone when the
    /// selected bike has changed.
    /// </summary>
    public void FreshPowerNeed()
    {
        // Outside the career the buttons and the rank text are left untouched.
        if (!RaceMode.IsCareer)
        {
            return;
        }

        var need = Stages.GetCurrentMissionPR();
        var have = Bike.pr.CurrentPR;
        // A rank equal to the need is enough: 300 against 300 shows the start button.
        var isEnough = have >= need;
        // Two separate conditions: the rank decides which of the two buttons is visible, while the
        // stage being unlocked decides whether the start button responds.
        startBtn.Enabled = Player.userMissionLevelMax >= Player.userMissionLevel;
        startBtn.Object.SetActive(isEnough);
        upgradeBtn.Object.SetActive(!isEnough);
        // The codes in brackets are colour markup, and [-] ends a colour. The bike's rank is green
        // when it is enough and red when it is not.
        powerneedText.Text = $"[4A4A4A]RANK NEED:[-][{(isEnough ? "00FF00" : "FF0000")}]{have}[-]/[FFFFFF]{need}[-]";
    }

    void InitMissionInfo()
    {
        motonameText = Find<Label>("bikename/bikename_txt");
        missionBonusText = Find<Label>($"{Heading}/bonus/bonus_txt1");
        missionIntroduceText = Find<Label>($"{Heading}/mission/mission_txt");
        powerneedText = Find<Label>("mission_down/mission_down_bg/need_txt");
        wayIcon = Find<Sprite>($"{Middle}/mission_mid_score/way/way_icon");
        wayText = Find<Label>($"{Middle}/mission_mid_score/way/way_txt");
        bestScoreText = Find<Label>($"{Middle}/mission_mid_score/bestscore/bestscore_txt");
        starInfos = [FindStarRow(1), FindStarRow(2), FindStarRow(3)];
        startBtn = AddButton(
            "mission_down/start", () => GameSceneManager.Singleton.EnterScene(GameSceneManager.SceneType.Playing));
        upgradeBtn = AddButton("mission_down/upgrade", () => UICommon.Singleton.ShowUpgradePage(false));
    }

    /// <summary>
    /// The rows are named from 1, by the number of stars they stand for, so the row for one star
    /// lands at index 0.
    /// </summary>
    StarInfo FindStarRow(int stars)
    {
        var row = $"{Middle}/mission_mid_star/mission_mid_star{stars}";
        return new(Find<Label>($"{row}/need_txt"), Find<Sprite>($"{row}/star_icon"));
    }
}

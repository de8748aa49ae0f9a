/// <summary>The career's map: its stages as tiles on pages that are swiped sideways.</summary>
public partial class CareerPage() : GarageMenuPage("UI/careerpanel", UILayer.LAYER2)
{
    public const int PAGE_MAX = 5;
    public const int StagesPerPage = 9;

    const string leveledSp = "career";
    const string levelSp = "careerspecial";
    const string unLevelSp = "careergery";

    /// <summary>
    /// A tile's position in this list is its stage's index, which is compared with the player's
    /// mission levels.
    /// </summary>
    readonly List<StageInfo> stageInfos = [];

    sealed record StageInfo(SceneObject go, Sprite state, Sprite weather, Label level, Sprite[] stars);

    protected override bool CarriesAdvert => true;

    public override void Awake()
    {
        base.Awake();
        InitStage();
        Player.userMissionLevel = Player.userMissionLevelMax;
    }

    public override void Active()
    {
        base.Active();
        var stageCount = Stages.mMissionParseInfo.Count;
        // The highest level can reach the stage count once the career is complete. With 45 stages
        // and a highest level of 45, the last stage, 44, is selected; below that, the earlier
        // selection is kept unless it lies above the highest level.
        Player.userMissionLevel = Player.userMissionLevelMax < stageCount
            ? Math.Min(Player.userMissionLevel, Player.userMissionLevelMax)
            : stageCount - 1;
        Garage.ChangeMotoCenter(isMainPage: true, isAutoRotate: false);
        SetTopBar("CAREER");
        ClosePage<CommonDownPage>();
        // Integer division finds the page: stages 0 to 8 are on page 0, and stage 9 opens page 1.
        TurnTo(Player.userMissionLevel / StagesPerPage);
        Check();
    }

    /// <summary>Takes the road's way from the selected stage, and refreshes the tiles.</summary>
    public void Check()
    {
        ChooseCareerStage();
        for (var index = 0; index < stageInfos.Count; index++)
        {
            FreshStage(stageInfos[index], index);
        }
    }

    public void ButtonOnClick(SceneObject go)
    {
        // By the tile itself, not by the current page: while the strip slides, tiles of two pages show.
        Player.userMissionLevel = stageInfos.FindIndex(stage => stage.go == go);
        StageBtnCallback();
    }

    void StageBtnCallback()
    {
        Check();
        ShowPage<MissionPage>();
        PlayButtonSound();
    }

    void InitStage()
    {
        InitPaging();
        foreach (var page in pageInfos.Select(info => info.page))
        {
            // The child count sets how many tiles are looked up by name, so a page's children must
            // be tiles numbered from 0 without gaps. Adding them page by page keeps the list in
            // stage order.
            for (var place = 0; place < page.Transform.Children.Count; place++)
            {
                stageInfos.Add(FindStage(Find(page, $"career_{place}")));
            }
        }
    }

    StageInfo FindStage(SceneObject tile)
    {
        MonoUtility.AddBoxCollider(tile);
        // Tiles report presses to the same handler as the pages, so a swipe may also begin on a
        // tile.
        WidgetListener.On(tile).Press = FreshPage;
        Sprite[] stars = [SpriteAt("career_star_bg1"), SpriteAt("career_star_bg2"), SpriteAt("career_star_bg3")];
        return new(tile, SpriteAt("career_bg"), SpriteAt("career_tianqi_bg"), Find<Label>(tile, "career_txt"), stars);

        Sprite SpriteAt(string child) => Find<Sprite>(tile, child);
    }

    void FreshStage(StageInfo stage, int index)
    {
        // The highest level is itself open: a value of 3 unlocks stages 0 to 3, shown as level.1
        // to level.4.
        var isUnlocked = index <= Player.userMissionLevelMax;
        var isSelected = index == Player.userMissionLevel;
        // Assigned rather than added, so repeated refreshes don't stack handlers, and a locked
        // tile gets none.
        WidgetListener.On(stage.go).Click = isUnlocked ? ButtonOnClick : null;
        stage.go.Get<KeyBinding>()!.Enabled = isSelected;
        // Selection is tested first, so the selected tile shows its own skin rather than the
        // unlocked one.
        stage.state.SpriteName = isSelected ? levelSp : isUnlocked ? leveledSp : unLevelSp;
        stage.level.Text = $"level.{index + 1}";
        stage.weather.SpriteName = Stages.GetMissionWeather(index).icon;
        var earned = Stages.GetMissionStarLevelByMissionIndex(index);
        for (var star = 0; star < stage.stars.Length; star++)
        {
            // With 2 stars earned, the icons at 0 and 1 are lit and the one at 2 is not.
            stage.stars[star].SpriteName = StarIcon(star < earned);
        }
    }
}

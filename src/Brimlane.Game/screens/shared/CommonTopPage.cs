/*
 * Keeps one bar over the other pages, which show it and then set its title and buttons to suit
 * themselves. Active reloads level, experience and money, but the bar does not watch those values
 * afterwards, so a page that changes the balance must call FreshMoney. Opening the shop from here
 * first marks a showing pause or continue page, so that being covered is not taken for being
 * closed.
 */
using zq.SDK;
using static System.FormattableString;

/// <summary>The bar across the top: money, level, the title of the page below, and back or settings.</summary>
public class CommonTopPage : UIPage
{
    public const int ExperienceGroup = 1;
    public const string MoreGamesPoint = "point_\u0001icon";

    const string UserInfo = "tongyong_top/lv/tongyong_id_info";
    const string MoreGames = "tongyong_top/moregame/moregame_btn";

    Label cashText = null!;
    Label goldText = null!;
    Label levelText = null!;
    Label pageNameText = null!;
    TweenProgress expProgress = null!;
    TweenCount expCount = null!;
    Button backBtn = null!;
    Button setBtn = null!;
    Button moreGameBtn = null!;
    SceneObject mgPoint = null!;

    public CommonTopPage() : base(UIType.Fixed, UIMode.NoNeedBack, UILife.UnGlobal, UILayer.LAYER0) =>
        prefabName = "UI/tongyongtoppanel";

    /// <summary>Shows the bar as a sub-page wants it: with the back button and this title.</summary>
    public static CommonTopPage ShowWithBack(string title)
    {
        var bar = ShowPage<CommonTopPage>();
        bar.HideSetBackMoreGameBtn(true);
        bar.FreshPageName(title);
        return bar;
    }

    public override void Awake()
    {
        cashText = Find<Label>("tongyong_top/cash/cash_txt");
        goldText = Find<Label>("tongyong_top/gold/gold_txt");
        levelText = Find<Label>($"{UserInfo}/level");
        expProgress = Find<TweenProgress>($"{UserInfo}/exp/exp1");
        expCount = Find<TweenCount>($"{UserInfo}/exp/exp2");
        pageNameText = Find<Label>("tongyong_top/modename/modename_txt");
        // The name goes into the path unchanged, control character included, so the constant must
        // match the object in the template exactly.
        mgPoint = Find($"{MoreGames}/{MoreGamesPoint}");

        AddSoundingButton("tongyong_top/cash", () => OpenShop(isCash: true));
        AddSoundingButton("tongyong_top/gold", () => OpenShop(isCash: false));
        backBtn = AddSoundingButton("tongyong_top/back", ClosePage);
        setBtn = AddSoundingButton("tongyong_top/set", () => ShowPage<SettingPage>());
        moreGameBtn = AddButton(MoreGames, OpenMoreGames);
    }

    public override void Active()
    {
        base.Active();
        FreshUserInfo();
        FreshMoney();
        FreshMoreGamemPoint();
        moreGameBtn.Object.SetActive(false);
    }

    /// <summary>
    /// Copies the balances as they are at this moment. Call it after a payment or purchase made
    /// while the bar is up, as DialogPage and SettlementPage do.
    /// </summary>
    public void FreshMoney()
    {
        cashText.Text = Invariant($"{GameGlobalData.Singleton.userCash}");
        goldText.Text = Invariant($"{GameGlobalData.Singleton.userCoin}");
    }

    /// <summary>An empty title hides the label.</summary>
    public void FreshPageName(string? _pageName)
    {
        // Null counts as an empty title, so it hides the label as well.
        pageNameText.Text = _pageName ?? "";
        pageNameText.Object.SetActive(pageNameText.Text.Length > 0);
    }

    /// <summary>Shows the back button, or else the settings button.</summary>
    public void HideSetBackMoreGameBtn(bool b) => ShowButtons(back: b, settings: !b);

    public void HideSetBackMoreGameBtn() => ShowButtons(back: false, settings: false);

    /// <summary>Tells a showing pause or continue page that it is about to be covered, not closed.</summary>
    public void CheckIsPause()
    {
        // Nothing happens if the page is not showing. For PausePage the flag makes Hide skip
        // PausePlay, so the race stays stopped behind the shop.
        GetActivePage<PausePage>()?.isPause = true;
        GetActivePage<ContinuePage>()?.isPause = true;
    }

    /// <summary>
    /// Back and settings are independent here: the overload with an argument shows one of them, the
    /// one without shows neither, as the result page needs.
    /// </summary>
    void ShowButtons(bool back, bool settings)
    {
        backBtn.Object.SetActive(back);
        setBtn.Object.SetActive(settings);
        moreGameBtn.Object.SetActive(false);
    }

    void FreshUserInfo()
    {
        var rider = UserInfoParse.Singleton;
        // Start and end are the same, so playing the group puts the figures in place without a
        // visible count. With 40 of 100 points both ends are 40 and the content is "#/100".
        expCount.from = expCount.to = rider.currentLevelExp;
        expCount.content = Invariant($"#/{rider.currentLevelExpMax}");
        expProgress.from = expProgress.to = rider.Scale;
        levelText.Text = Invariant($"Lv.{rider.userLevel}");
        effectItem.Play(ExperienceGroup, true);
    }

    void FreshMoreGamemPoint() => mgPoint.SetActive(!GameGlobalData.Singleton.moreGameEnter);

    void OpenShop(bool isCash)
    {
        // Must come before the shop is shown, since the page being covered reads its flag in Hide.
        CheckIsPause();
        UICommon.Singleton.ShowShopPage(isCash);
    }

    void OpenMoreGames()
    {
        // Set before the refresh, which hides the point as soon as it finds the flag true.
        GameGlobalData.Singleton.moreGameEnter = true;
        FreshMoreGamemPoint();
        SDKConnect.Singleton.MoreGames();
        PlayButtonSound();
    }
}

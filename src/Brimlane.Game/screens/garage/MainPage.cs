/*
 * Runs the garage's home screen, which leads to the other pages and switches between owned bikes.
 * Awake finds the widgets and wires the buttons, and Active gates the garage and upgrade buttons
 * by the player's progress. UpdateStart and Refresh bring the play button and arrows in line with
 * the selected bike. The arrows go through SelectBike, which changes the shared
 * Player.userMotoIndex, loads that bike and refreshes the buttons. NetOkShow stands apart from
 * this path and acts only on its first call.
 */
using zq.SDK;

/// <summary>The garage's main menu.</summary>
public class MainPage() : GarageMenuPage("UI/mainpanel", UILayer.LAYER0)
{
    const int GarageUnlockLevel = 2;
    const int FlashSaleGroup = 1;
    const int ServerTimeGroup = 2;

    Button garageBtn = null!;
    Button upgradeBtn = null!;
    Button playBtn = null!;
    Button leftBtn = null!;
    Button rightBtn = null!;
    Sprite garageMark = null!;
    Sprite upgradeMark = null!;
    Label flashSaleText = null!;
    ParticleEmitter flashSaleSparkle = null!;
    bool isChecked;

    static List<MotorParse.MotorInfo> Bikes => MotorParse.Singleton.motorInfo;

    /// <summary>
    /// The slice ends before the selected bike, so this is the nearest owned bike below it, or -1.
    /// With bikes 0 and 2 owned and 3 selected, it gives 2.
    /// </summary>
    static int OwnedBikeToLeft => Bikes[..Player.userMotoIndex].FindLastIndex(bike => bike.got);

    /// <summary>
    /// With the last bike selected the search starts at the list's end, which FindIndex allows, and
    /// gives -1.
    /// </summary>
    static int OwnedBikeToRight => Bikes.FindIndex(Player.userMotoIndex + 1, bike => bike.got);

    public override void Awake()
    {
        base.Awake();
        playBtn = AddSoundingButton("main_play_button", () => ShowPage<ModePage>());
        garageBtn = AddSoundingButton("main_garage_button", OpenGarage);
        upgradeBtn = AddSoundingButton("main_upgrade_button", () => UICommon.Singleton.ShowUpgradePage(true));
        leftBtn = AddSoundingButton("main_arrow_left", ArrowLeftButtonCallback);
        rightBtn = AddSoundingButton("main_arrow_right", ArrowRightButtonCallback);
        AddSoundingButton("main_daily_button", ShowWhenOnline<DailyRewardPage>);
        AddSoundingButton("main_flashSale_button", ShowWhenOnline<FlashSalePage>);
        garageMark = Find<Sprite>("main_garage_button/main_garage_new");
        upgradeMark = Find<Sprite>("main_upgrade_button/main_upgrade_new");
        flashSaleText = Find<Label>("main_flashSale_button/main_flashSale_button_txt");
        flashSaleSparkle = Find<ParticleEmitter>("main_flashSale_button/tegoutexiao");
    }

    // An offer's pop-up leaves this page active, and may have brought a bike.
    public override void Refresh() => FreshBike();

    public override void Active()
    {
        base.Active();
        Garage.ChangeMotoCenter(isMainPage: true, isAutoRotate: true);
        FlashSalePage.Init(flashSaleText, "[FFFFFF]");
        Gate(garageBtn, garageMark, UserInfoParse.Singleton.userLevel >= GarageUnlockLevel, Player.tutorialGarage);
        Gate(upgradeBtn, upgradeMark, Player.userMissionLevelMax > 0, Player.tutorialUpgrade);
        SetTopBar("MAIN", showsBack: false);
        ClosePage<CommonDownPage>();
    }

    public override void UpdateStart()
    {
        base.UpdateStart();
        FreshBike();
    }

    /// <summary>Once the server time is known: opens the daily reward or a running offer, once a visit.</summary>
    public void NetOkShow()
    {
        if (isChecked)
        {
            return;
        }

        // Nothing in this class clears the flag, so later calls on the same page object return
        // early.
        isChecked = true;
        // A player's very first visit gets no pop-up, but the flash sale button below is still lit
        // if a sale is running.
        var isVeryFirstVisit = Player.enterGameCount == 1 && Player.garageSceneTimes <= 1;
        if (!isVeryFirstVisit)
        {
            OpenOffer();
        }

        if (FlashSalePage.Check())
        {
            ShowFlashSale(true);
        }

        effectItem.Play(ServerTimeGroup, true);
    }

    public void ShowFlashSale(bool state)
    {
        effectItem.Play(FlashSaleGroup, state);
        flashSaleSparkle.IsEmitting = state;
    }

    public void ArrowLeftButtonCallback() => SelectBike(OwnedBikeToLeft);

    public void ArrowRightButtonCallback() => SelectBike(OwnedBikeToRight);

    public bool CheckNet() => SDKConnect.Singleton.IsNetworkOk();

    /// <summary>
    /// A closed button is disabled, greyed and shows its lock. The mark draws attention to an open
    /// button until the player has been there.
    /// </summary>
    static void Gate(Button button, Sprite mark, bool isOpen, bool wasVisited)
    {
        button.Enabled = isOpen;
        button.Get<Sprite>()!.Colour = isOpen ? Colour.White : Colour.Grey;
        button.Object.Find("lock")!.SetActive(!isOpen);
        mark.Enabled = isOpen && !wasVisited;
    }

    static void OpenGarage()
    {
        ShowPage<GaragePage>();
        // The flag is read by Gate, so the mark is gone when this page next becomes active.
        Player.tutorialGarage = true;
    }

    static void OpenOffer()
    {
        // The daily reward comes first; a flash sale is offered only when no reward is due.
        if (DailyRewardPage.Check())
        {
            ShowPage<DailyRewardPage>();
        }
        else
        {
            FlashSalePage.ShowOncePerRun();
        }
    }

    void ShowWhenOnline<T>() where T : UIPage, new()
    {
        if (CheckNet())
        {
            ShowPage<T>();
        }
        else
        {
            Logger.D("net is not connect!");
        }
    }

    void SelectBike(int index)
    {
        // The neighbour searches give -1 when there is no other owned bike on that side, and the
        // selection then stays.
        if (index >= 0)
        {
            // The selection changes before the load and the refresh, as both arrows are worked out
            // from it.
            Player.userMotoIndex = index;
            Garage.LoadMotor();
            FreshBike();
        }
    }

    void FreshBike()
    {
        // The selected bike may be one that is not owned, and then no race can be started from
        // here.
        playBtn.Enabled = Bike.got;
        leftBtn.Object.SetActive(OwnedBikeToLeft >= 0);
        rightBtn.Object.SetActive(OwnedBikeToRight >= 0);
    }
}

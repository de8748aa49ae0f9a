using static System.FormattableString;

/// <summary>The level-up dialog: first the level's reward, then whatever the level unlocks.</summary>
public class DialogPage : UIPage
{
    const string Body = "tanchuang/tanchuang";

    /// <summary>True while the reward is on show and not yet paid.</summary>
    bool isBonusBtn = true;

    CommonTopPage? commonTopPage;
    Label tipTitleText = null!;
    SceneObject levelUpBonusTsf = null!;
    SceneObject modeTsf = null!;
    SceneObject motoTsf = null!;

    public DialogPage() : base(UIType.PopUp, UIMode.NeedBack, UILife.UnGlobal, UILayer.LAYER2) =>
        prefabName = "UI/tanchuang";

    static UserInfoParse Level => UserInfoParse.Singleton;

    public override void Awake()
    {
        tipTitleText = Find<Label>($"{Body}/tipTitle_txt");
        levelUpBonusTsf = Find($"{Body}/shengji");
        modeTsf = Find($"{Body}/mode");
        motoTsf = Find($"{Body}/moto");
        AddButton("tanchuang/tanchuang_bg/tanchuang_ok", Confirm);
    }

    public override void Active()
    {
        base.Active();
        commonTopPage = GetPageInstance<CommonTopPage>();
        isBonusBtn = true;
        FreshTip();
    }

    // The tip is "level text", or "level text,unlock title#MOTO#icon#name", or "level text,unlock title#MODE#picture".
    void FreshTip()
    {
        string[] pieces = Level.Tip.Split(',');
        if (isBonusBtn)
        {
            Find<Label>($"{Body}/shengji/cash_txt").Text = Invariant($"{Level.BonusCash}");
            Find<Label>($"{Body}/shengji/gold_txt").Text = Invariant($"{Level.BonusCoin}");
            ShowView(pieces[0], levelUpBonusTsf);
        }
        else if (pieces.Length == 1)
        {
            ClosePage(this);
        }
        else
        {
            ShowUnlock(pieces[1].Split('#'));
        }
    }

    void ShowUnlock(string[] parts)
    {
        switch (parts)
        {
            case [var title, "MOTO", var icon, var bikeName, ..]:
                Find<Sprite>($"{Body}/moto/icon").SpriteName = icon;
                Find<Label>($"{Body}/moto/name").Text = bikeName;
                ShowView(title, motoTsf);
                break;
            case [var title, "MODE", var picture, ..]:
                Find<Sprite>($"{Body}/mode/icon").SpriteName = picture;
                ShowView(title, modeTsf);
                break;
            default:
                ShowView(parts[0], null);
                break;
        }
    }

    void ShowView(string title, SceneObject? shown)
    {
        tipTitleText.Text = title;
        Array.ForEach([levelUpBonusTsf, modeTsf, motoTsf], view => view.SetActive(view == shown));
    }

    void Confirm()
    {
        if (isBonusBtn)
        {
            UICommon.Singleton.BuyCash(Level.BonusCash);
            UICommon.Singleton.BuyCoin(Level.BonusCoin);
            commonTopPage?.FreshMoney();
            isBonusBtn = false;
            FreshTip();
            return;
        }

        if (RatePage.IsDue)
        {
            RatePage.Offer();
        }

        ClosePage(this);
    }
}

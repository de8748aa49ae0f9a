/*
 * Walks the player through a level-up in one or two steps, with isBonusBtn telling which step the
 * single ok button is at. Active starts at the reward and FreshTip fills the view. The first
 * Confirm pays cash and gold, clears the flag and calls FreshTip again, which either shows the
 * unlock or closes the page if the tip has none. A Confirm on the unlock offers the rating if it
 * is due and closes.
 */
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
    Label cashText = null!;
    Label coinText = null!;
    SceneObject modeTsf = null!;
    Sprite modeIocn = null!;
    SceneObject motoTsf = null!;
    Sprite motoIcon = null!;
    Label motoName = null!;

    public DialogPage() : base(UIType.PopUp, UIMode.NeedBack, UILife.UnGlobal, UILayer.LAYER2) =>
        prefabName = "UI/tanchuang";

    static UserInfoParse Level => UserInfoParse.Singleton;

    public override void Awake()
    {
        tipTitleText = Find<Label>($"{Body}/tipTitle_txt");
        levelUpBonusTsf = Find($"{Body}/shengji");
        cashText = Find<Label>(levelUpBonusTsf, "cash_txt");
        coinText = Find<Label>(levelUpBonusTsf, "gold_txt");
        modeTsf = Find($"{Body}/mode");
        modeIocn = Find<Sprite>(modeTsf, "icon");
        motoTsf = Find($"{Body}/moto");
        motoIcon = Find<Sprite>(motoTsf, "icon");
        motoName = Find<Label>(motoTsf, "name");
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
        // For "Level 5,New bike#MOTO#bike_5#Comet" the first piece is the reward's title and the
        // second is cut again at '#' for the unlock. Commas and '#' are separators, so the texts
        // themselves cannot contain them.
        var pieces = Level.Tip.Split(',');
        if (isBonusBtn)
        {
            cashText.Text = Invariant($"{Level.BonusCash}");
            coinText.Text = Invariant($"{Level.BonusCoin}");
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
            // A bike needs at least four parts and a mode three; surplus parts are ignored. A
            // shorter or unknown entry falls to the default, which shows the title alone.
            case [var title, "MOTO", var icon, var bikeName, ..]:
                motoIcon.SpriteName = icon;
                motoName.Text = bikeName;
                ShowView(title, motoTsf);
                break;
            case [var title, "MODE", var picture, ..]:
                modeIocn.SpriteName = picture;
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
        // At most one view is left on. With null no view matches, so all three go off.
        Array.ForEach([levelUpBonusTsf, modeTsf, motoTsf], view => view.SetActive(view == shown));
    }

    void Confirm()
    {
        if (isBonusBtn)
        {
            UICommon.Singleton.BuyCash(Level.BonusCash);
            UICommon.Singleton.BuyCoin(Level.BonusCoin);
            // The bar holds plain text and does not follow the balance, so it is refreshed after
            // both payments.
            commonTopPage?.FreshMoney();
            // Must be cleared before FreshTip, which picks its step by it; left true, the reward
            // would be shown and paid a second time.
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

using zq.SDK;

/// <summary>Asks the player, once ever, to rate the game.</summary>
public class RatePage : UIPage
{
    public RatePage() : base(UIType.PopUp, UIMode.NeedBack, UILife.UnGlobal, UILayer.LAYER2) =>
        prefabName = "UI/ratepanel";

    /// <summary>The race was won and the player has never been asked.</summary>
    public static bool IsDue =>
        GameControllor.Singleton.gameResultState == GameResultState.Successful && !GameContext.Instance.rate;

    public static void Offer()
    {
        ShowPage<RatePage>();
        GameContext.Instance.rate = true;
    }

    public override void Awake()
    {
        AddButton("rate/rate_top/back", () => ClosePage(this));
        AddButton("rate/rate_button", () =>
        {
            SDKConnect.Singleton.Rate(GameGlobalData.pageName);
            ClosePage(this);
        });
    }
}

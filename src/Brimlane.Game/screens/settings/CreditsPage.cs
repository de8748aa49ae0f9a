using zq.SDK;

/// <summary>The credits, which are all in the page's template.</summary>
public class CreditsPage : UIPage
{
    public CreditsPage() : base(UIType.Normal, UIMode.HideOther, UILife.UnGlobal, UILayer.LAYER1) =>
        prefabName = "UI/credits";

    public override void Active()
    {
        base.Active();
        CommonTopPage.ShowWithBack("CREDITES");
    }

    public override void UpdateStart() => SDKConnect.Singleton.ShowFeatureviewRect(1);

    public override void Hide()
    {
        base.Hide();
        SDKConnect.Singleton.HideFeatureview();
    }
}

/// <summary>The credits, which are all in the page's template.</summary>
public class CreditsPage() : GarageMenuPage("UI/credits", UILayer.LAYER1)
{
    protected override bool CarriesAdvert => true;

    public override void Active()
    {
        base.Active();
        SetTopBar("CREDITES");
    }
}

/// <summary>Previews paints on the selected bike, and sets or sells them.</summary>
public partial class ColorPage() : GarageMenuPage("UI/colorpanel", UILayer.LAYER1)
{
    const string Swatches = "color_features/color_color/color_colors";
    const string BuyButton = "color_features/color_purchase";
    const int NoBike = -1;

    /// <summary>
    /// A swatch's position here is also its index in the palette and the paint number saved with a
    /// bike, so the swatches' order must not change.
    /// </summary>
    ColorSelectInfo[] selectColors = [];
    /// <summary>
    /// Null until the first Update after the page opens selects the bike's saved paint.
    /// </summary>
    ColorSelectInfo? selectColor;
    Sprite colorBuyIconSp = null!;
    Label colorBuyText = null!;
    int curMotoIndex = NoBike;

    sealed record ColorSelectInfo(int index, Button btn, Colour col, Sprite selected);

    bool IsSelectionOwned => Bike.color.colors.Contains(selectColor!.index);

    /// <summary>Whether a new paint can be bought now.</summary>
    public static bool CanPurcharse() => Bike.color.colors.Count < cols.Length && Player.userCash >= Bike.upgradeprice;

    public override void Awake()
    {
        base.Awake();
        InitColor();
        colorBuyIconSp = Find<Sprite>($"{BuyButton}/color_cash_button2");
        colorBuyText = Find<Label>($"{BuyButton}/color_cash_number");
        AddButton(BuyButton, Confirm);
        AddButton("color_features/color_arrow_right", () => StepBike(isRight: true));
        AddButton("color_features/color_arrow_left", () => StepBike(isRight: false));
    }

    public override void Active()
    {
        base.Active();
        Garage.ChangeMotoCenter(isMainPage: true, isAutoRotate: true);
        // Forgetting the bike makes the next Update refresh the page, even if the same bike is
        // still selected.
        curMotoIndex = NoBike;
        SetTopBar("COLOR");
    }

    public override void Update()
    {
        base.Update();
        if (curMotoIndex != Player.userMotoIndex)
        {
            // This already puts the saved paint on the bike, so the next call only has to mark the
            // matching swatch.
            InitPaintMaterals(Garage.curMotor);
            FreshArrowButton();
            UICommon.Singleton.ShowCommonDownPage().FreshTip(CommonDownPage.ColorTab);
            curMotoIndex = Player.userMotoIndex;
        }
    }

    public override void Hide()
    {
        base.Hide();
        ResetPaintMaterials();
    }

    void InitColor()
    {
        selectColors = [.. Enumerable.Range(0, Find(Swatches).Transform.Children.Count).Select(AddSwatch)];
        // The palette is static, and InitPaintMaterals does nothing while it is empty, so bikes
        // get their saved paint only once this has run.
        cols = Array.ConvertAll(selectColors, swatch => swatch.col);
    }

    ColorSelectInfo AddSwatch(int index)
    {
        var path = $"{Swatches}/color_{index}";
        var mark = Find<Sprite>($"{path}/color_selected");
        mark.Enabled = false;
        // The click handler looks the swatch up by index when it runs, because the array is still
        // being built here.
        return new(index, AddButton(path, () => Preview(selectColors[index])), Find<Sprite>(path).Colour, mark);
    }

    void FreshArrowButton() => Select(selectColors[Bike.color.Get()]);

    void Preview(ColorSelectInfo swatch)
    {
        Select(swatch);
        Paint(swatch.col);
    }

    void Select(ColorSelectInfo swatch)
    {
        // The old mark goes off before the new one goes on, so choosing the same swatch again
        // leaves it marked.
        selectColor?.selected.Enabled = false;
        selectColor = swatch;
        swatch.selected.Enabled = true;
        FreshColor();
    }

    void FreshColor()
    {
        colorBuyIconSp.SpriteName = CashIcon;
        colorBuyIconSp.Enabled = !IsSelectionOwned;
        // An owned paint costs nothing to set, so the price gives way to SET and the cash icon is
        // hidden.
        colorBuyText.Text = IsSelectionOwned ? "SET" : $"{Bike.upgradeprice}";
    }

    void Confirm()
    {
        var paint = selectColor!.index;
        if (IsSelectionOwned)
        {
            Bike.color.Save(paint);
        }
        else if (TryBuy(
            isCash: true, "Upgrade", Bike.upgradeprice, () => Bike.color.Save(paint), GameContext.COLOR_TIMES))
        {
            Garage.ShowUpgradeEffect();
        }
        else
        {
            // Short of cash or not saved: the preview stays for another try, and leaves with the page.
            return;
        }

        // Collects the parts again with the paint just saved. Without this they would keep the
        // former colour as their saved one, and leaving the page would bring it back.
        InitPaintMaterals(Garage.curMotor);
        FreshColor();
    }

    void StepBike(bool isRight)
    {
        // Must come before the step, while the collected parts still belong to the bike being
        // left.
        ResetPaintMaterials();
        UICommon.Singleton.MotoArrowChange(false, isRight);

        // The bike is back in its saved paint even if there was no other to step to.
        curMotoIndex = NoBike;
    }

    // The saved paint, also after a purchase and over any preview that followed it.
    static void ResetPaintMaterials() => paintMatInfo.ForEach(part => part.mat.SetColour(TintProperty, part.srcCol));
}

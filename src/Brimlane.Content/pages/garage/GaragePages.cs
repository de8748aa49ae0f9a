using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>The menus of the garage scene, and the pictures that are painted for them.</summary>
public static class GaragePages
{
    public static void Register()
    {
        ModeScenes.Register(Atlas.Default);
        CareerMap.Register(Atlas.Default);
        RegisterPage("mainpanel", MainPanel.Build);
        RegisterPage("modepanel", ModePanel.Build);
        RegisterPage("modetanchuang", ModeDialogPanel.Build);
        RegisterPage("careerpanel", CareerPanel.Build);
        RegisterPage("missionpanel", MissionPanel.Build);
        RegisterPage("garagepanel", BikePanels.Garage);
        RegisterPage("upgradepanel", BikePanels.Upgrade);
        RegisterPage("colorpanel", ColourPanel.Build);
        RegisterPage("tongyongdownpanel", BottomBarPanel.Build);

        // The garage preloads a right-hand bar, but no page shows one, so it holds no widgets.
        RegisterPage("tongyongrightpanel", () => Page("tongyongrightpanel"));
    }

    /// <summary>A button that steps to the left or to the right, as that arrow key does.</summary>
    internal static Node Arrow(string page, Key key, float width = 44)
    {
        var chevron = Icon("icon", "icon_arrow", 24).Tinted(Palette.Ink).At(0, 1);
        return SkinButton($"{page}_arrow_{(key == Key.Left ? "left" : "right")}", "white", width, ButtonHeight,
                key == Key.Left ? chevron.FlippedX() : chevron)
            .ClickedBy(key);
    }

    internal static Node NewMark(string name) => Picture(name, "iconnew", 44, 22);
}

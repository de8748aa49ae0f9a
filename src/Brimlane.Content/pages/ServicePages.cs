using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>The pages around the riding: shop and offers, daily rewards and quests, settings and leaving.</summary>
public static class ServicePages
{
    public static void Register()
    {
        Treasure.Register();
        RegisterPage("chongzhipanel", ShopPanel.Build);
        RegisterPage("xianshitegoupanel", OfferPanel.Build);
        RegisterPage("meiridenglupanel", DailyRewardPanel.Build);
        RegisterPage("questpanel", QuestPanel.Build);
        RegisterPage("questtippanel", QuestPanel.Toast);
        RegisterPage("settingpanel", SettingsPanels.Settings);
        RegisterPage("credits", SettingsPanels.Credits);
        RegisterPage("exitpanel", SettingsPanels.Exit);
    }
}

/*
 * Fills the router while AbsRouter's constructor runs. The order of these calls is the order in
 * which providers are searched, so an earlier provider wins a key that a later one also holds.
 */
using rV.Vantis.Routers;
using rV.Vantis.Routers.Common;

// The game's router and the providers that it starts with.
public partial class RouterDefault : AbsRouter
{
    protected override void Init()
    {
        RegisterProvider(AbsDataProvider.PROVIDER_DATA, new SqliteProvider(ModelIns));
        RegisterProvider(EventProvider.PROVIDER_EVENT, EventProvider.Instance);
        RegisterProvider(GameContextProvider.PROVIDER_GAMECONTEXT, new GameContextProvider());
        RegisterProvider(DailyBonusProvider.PROVIDER_DAILY, new DailyBonusProvider());
        RegisterProvider(AchivementProvider.PROVIDER_ACHIVEMENT, new AchivementProvider(ModelIns));
        RegisterProvider(FlashSaleProvider.PROVIDER_FLASH_SALE, new FlashSaleProvider());
    }
}

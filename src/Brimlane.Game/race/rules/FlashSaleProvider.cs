using rV.Vantis.Routers.Action;

namespace rV.Vantis.Routers.Common;

/// <summary>The clock of the limited-time offers, which starts when it is first asked with a known time.</summary>
public class FlashSaleProvider : AbsProvider
{
    public const string PROVIDER_FLASH_SALE = "PROVIDER_FLASH_SALE";
    public const string ACTION_TIME_SET = "ACTION_TIME_SET";

    static string SavedStart => GameContextProvider.GetKvPref<string>(GameContext.GAME_INSTALL_DATE);

    /// <summary>Whether the window that ends <paramref name="sd"/> milliseconds after the start is open.</summary>
    /// <param name="now">Milliseconds since 1970; 0 while the time is unknown, and then no window is open.</param>
    /// <param name="callback">Told the seconds left of an open window.</param>
    public static bool FlashSaleCountDown(double sd, double now, Action<double>? callback)
    {
        if (!TryStart(now))
        {
            return false;
        }

        var secondsLeft = (GetBaseTime() + sd - now) / SavedDate.MillisecondsPerSecond;
        if (secondsLeft > 0)
        {
            callback?.Invoke(secondsLeft);
        }

        return secondsLeft > 0;
    }

    /// <summary>Starts the clock if need be. False when the time is unknown or the start unreadable.</summary>
    public static bool TryStart(double now)
    {
        if (now <= 0)
        {
            return false;
        }

        if (SavedStart == GameContext.Unset)
        {
            if (!SavedDate.IsDate(now))
            {
                return false;
            }

            GameContextProvider.SetKvPref(GameContext.GAME_INSTALL_DATE, SavedDate.Print(now));
        }

        if (double.IsNaN(GetBaseTime()))
        {
            Logger.E($"game install date parse is error! {SavedStart}");
            return false;
        }

        return true;
    }

    /// <summary>The clock's start in milliseconds since 1970, or NaN when there is none to read.</summary>
    public static double GetBaseTime() => SavedDate.TryParse(SavedStart, out var start) ? start : double.NaN;

    protected override void RegisterActions() => RegisterAction(ACTION_TIME_SET, new SetFlashSaleAction());

    abstract class AbsFlashSaleAction : IAction_Result_0
    {
        public abstract object? ActWithResult(object?[] data);
    }

    sealed class SetFlashSaleAction : AbsFlashSaleAction
    {
        public override object? ActWithResult(object?[] data) =>
            FlashSaleCountDown((double)data[0]!, (double)data[1]!, (Action<double>?)data.ElementAtOrDefault(2));
    }
}

using rV.UI;
using rV.Vantis.Routers.Action;

/// <summary>A manager of UI states as keyed actions: forward, back, and which is current.</summary>
public class UIProvider(IUIManager uiManager) : AbsProvider
{
    public const string PROVIDER_UI = "PROVIDER_UI";
    public const string ACTION_UI_NEXT = "ACTION_UI_NEXT";
    public const string ACTION_UI_LAST = "ACTION_UI_LAST";
    public const string ACTION_UI_CURRENT = "ACTION_UI_CURRENT";

    protected override void RegisterActions()
    {
        RegisterAction(ACTION_UI_NEXT,
            new VoidAction(data => uiManager.Next((string)data[0]!, (object?[]?)data.ElementAtOrDefault(1))));
        RegisterAction(ACTION_UI_LAST, new VoidAction(data => uiManager.Last(null, data)));
        RegisterAction(ACTION_UI_CURRENT, new ResultAction(_ => uiManager.CurrentState));
    }
}

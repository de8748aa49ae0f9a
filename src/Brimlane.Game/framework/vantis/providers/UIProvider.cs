/*
 * Passes keyed calls on to one UI manager; the actions keep nothing but a reference to it.
 * RegisterActions ties each key to an action, which unpacks its arguments by position and calls
 * the manager. Going forward and back return nothing, while the query returns the current state.
 */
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
        RegisterAction(ACTION_UI_NEXT, new NextStateAction(uiManager));
        RegisterAction(ACTION_UI_LAST, new LastStateAction(uiManager));
        RegisterAction(ACTION_UI_CURRENT, new CurrentStateAction(uiManager));
    }

    abstract class AbsUIAction(IUIManager uiManager)
    {
        protected readonly IUIManager uiManager = uiManager;
    }

    sealed class NextStateAction(IUIManager manager) : AbsUIAction(manager), IAction_Void_0
    {
        /// <summary>
        /// The second argument may be left out, but if given must itself be an array: ["Shop"]
        /// passes null, and ["Shop", 5] fails the cast.
        /// </summary>
        public void Act(object?[] data) => uiManager.Next((string)data[0]!, (object?[]?)data.ElementAtOrDefault(1));
    }

    sealed class LastStateAction(IUIManager manager) : AbsUIAction(manager), IAction_Void_0
    {
        /// <summary>
        /// Unlike going forward, this hands on the whole argument array as it came.
        /// </summary>
        public void Act(object?[] data) => uiManager.Last(null, data);
    }

    sealed class CurrentStateAction(IUIManager manager) : AbsUIAction(manager), IAction_Result_0
    {
        public object? ActWithResult(object?[] data) => uiManager.CurrentState;
    }
}

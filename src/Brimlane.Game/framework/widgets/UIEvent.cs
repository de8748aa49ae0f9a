namespace rV.UI;

/// <summary>What a widget stands for. The subscribers of <see cref="UIActionHandler"/> give it its meaning.</summary>
public enum UIAction
{
    Custom,
    ShowPanel,
    HidePanel,
    ShowPopup,
    HidePopup,
    OpenScene,
}

/// <summary>An action with its argument, set on a template.</summary>
public class UIEvent : Behaviour
{
    public UIAction uiAction;
    public string actionValue = "";

    public void DoAction() => UIActionHandler.Instance.HandleAction(uiAction, actionValue, this);
}

/// <summary>A switch of two child buttons, known by "on" and "off" in their names, of which one shows.</summary>
public class WidgetToggle : Behaviour
{
    public SceneObject? on;
    public SceneObject? off;

    /// <summary>Only shows its state and ignores clicks.</summary>
    public bool isShow;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? page;

    WidgetToggleGroup? group;

    public void Choose() => Show(isOn: true);

    public void UnChoose() => Show(isOn: false);

    public void SetGroup(WidgetToggleGroup? group) => this.group = group;

    public void ButtonClick(SceneObject button)
    {
        if (isShow)
        {
            return;
        }

        if (button.Name.Contains("on"))
        {
            UnChoose();
            group?.UnChoose(this);
        }
        else if (button.Name.Contains("off"))
        {
            Choose();
            group?.Choose(this);
        }
    }

    protected override void OnWake()
    {
        foreach (var button in Object.GetAllInChildren<Button>())
        {
            WidgetListener.On(button.Object).Click += ButtonClick;
            if (button.Name.Contains("on"))
            {
                on = button.Object;
            }

            if (button.Name.Contains("off"))
            {
                off = button.Object;
            }
        }
        Choose();
    }

    void Show(bool isOn)
    {
        page?.SetActive(isOn);
        on?.SetActive(isOn);
        off?.SetActive(!isOn);
    }
}

/// <summary>Keeps at most one of the toggles below it on, the first to begin with.</summary>
public class WidgetToggleGroup : Behaviour
{
    /// <summary>Choosing one toggle leaves the others as they are.</summary>
    public bool isMultipleChoose;

    /// <summary>The one chosen last, even if it has been switched off since.</summary>
    public WidgetToggle? current;

    WidgetToggle[] toggles = [];

    public void Choose(WidgetToggle? toggle)
    {
        foreach (var other in toggles)
        {
            if (!isMultipleChoose && other != toggle)
            {
                other.UnChoose();
            }
        }
        current = toggle;
        toggle?.Choose();
    }

    /// <summary>A toggle may switch itself off and leave none on, so there is nothing to do.</summary>
    public void UnChoose(WidgetToggle toggle) { }

    protected override void OnFirstFrame()
    {
        toggles = Object.GetAllInChildren<WidgetToggle>();
        Array.ForEach(toggles, toggle => toggle.SetGroup(this));
        Choose(toggles.FirstOrDefault());
    }
}

/// <summary>Shows or hides its object the moment it wakes.</summary>
public class AutoActive : Behaviour
{
    public bool active;

    protected override void OnWake() => Object.SetActive(active);
}

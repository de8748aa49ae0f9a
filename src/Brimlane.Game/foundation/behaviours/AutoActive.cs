/// <summary>Shows or hides its object and everything below it the moment it wakes.</summary>
public class AutoActive : Behaviour
{
    public bool active;

    protected override void OnWake()
    {
        // Hidden from the top down, so that nothing below wakes on the way; shown likewise, parents first.
        foreach (var each in Object.SelfAndDescendants())
        {
            each.SetActive(active);
        }
    }
}

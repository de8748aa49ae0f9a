/// <summary>
/// Tells the player, in place of the game, why it will not start and what to do. Its button, Enter and Escape end the
/// program, which then reports the failure.
/// </summary>
public class RefusalPage : UIPage
{
    const string Card = "card/";

    public RefusalPage() : base(UIType.None, UIMode.NoNeedBack, UILife.Global, UILayer.LAYER9) =>
        prefabName = "UI/refusalpanel";

    /// <summary>Stops the game where it stands and shows why, and nothing else.</summary>
    public static void Show(Refusal refusal)
    {
        refusal.Raise();
        ShowPage<RefusalPage>();
    }

    public override void Awake() => AddButton(Card + "refusal_close", Host.Quit);

    public override void Active()
    {
        base.Active();
        var refusal = Refusal.Current!;
        Find<Label>(Card + "header/refusal_title").Text = refusal.Title;
        Find<Label>(Card + "refusal_reason").Text = refusal.Reason;
        Find<Label>(Card + "refusal_advice").Text = refusal.Advice;
    }
}

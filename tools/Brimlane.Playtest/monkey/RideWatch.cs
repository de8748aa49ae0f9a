namespace Brimlane.Playtest;

/// <summary>
/// Keeps the <see cref="Tally"/> of the race under way. Made before any race, it steps ahead of the race's own
/// behaviours, and looks again in the late steps: a frame in which the ride began or ended between the two looks
/// may or may not have been paid for.
/// </summary>
sealed class RideWatch : Behaviour
{
    const string TargetBanner = "ingame_mission/ingame_surpass_it";

    bool wasRidden;
    InGamePage? display;
    Label? banner;

    public RideTally Tally { get; set; } = new();

    public static RideWatch Start()
    {
        var watcher = new SceneObject(nameof(RideWatch));
        watcher.KeepAcrossScenes();
        return watcher.Add<RideWatch>();
    }

    static bool IsRidden =>
        MotorManager.Existing?.Bike is { isPlay: true }
        && GameControllor.Existing is { gameState: not GameState.Stop }
        && UIPage.GetPageInstance<InGamePage>() is not null;

    protected override void Update() => wasRidden = IsRidden;

    protected override void LateUpdate()
    {
        Tally.Add(wasRidden, IsRidden, Clock.DeltaTime);
        if (UIPage.GetPageInstance<InGamePage>() is not { } page)
        {
            return;
        }

        if (page != display)
        {
            (display, banner) = (page, UIPage.Find<Label>(page.gameObjectCached, TargetBanner));
        }

        Tally.See(banner!.Text);
    }
}

/*
 * Drives the TobbleVantis facade and the IRouter it hands out, with providers for timers, events,
 * data, preferences, pools and scenes. A call goes in either as a facade method or as a string key
 * routed by hand, and its effect is then checked on the provider, in the store or in the result.
 * The time, pool and scene providers are registered by the tests that route to them. Callbacks
 * append to one list, whose exact order and length are compared.
 */
using rV.Engine.Scenes;
using rV.Excel;
using rV.Vantis;
using rV.Vantis.Routers;
using rV.Vantis.Routers.Action;
using rV.Vantis.Routers.Common;

namespace Brimlane.Tests;

public class FacadeTests
{
    readonly List<string> heard = [];

    static TobbleVantis Facade => TobbleVantis.Instance;

    static IRouter Router => Facade.Get<IRouter>()!;

    [FreshFact]
    public void AMissIsAWarningAndIsNotRememberedButAHitIs()
    {
        // No provider answers for timers yet, so the lookup gives null and logs a warning. The
        // same key works below once the provider is there, which shows that a miss is not cached.
        Assert.Null(Facade.GetTimer("lap"));
        Assert.Contains(Logged.Lines, line => line.StartsWith("No Action Found:ACTION_TIMER_GET_TIMER"));

        Router.RegisterProvider("PROVIDER_TIME", TimeProvider.Instance);
        // Latecomer claims a key that the provider already answers. GetTimer still returns the
        // provider's own timer afterwards, so the later registration does not displace it.
        Router.GetProvider("PROVIDER_TIME")!.RegisterAction("ACTION_TIMER_GET_TIMER", new Latecomer());
        var timer = Facade.GetTimer("lap");
        // With the provider gone, the last GetTimer below rests on the action remembered from the
        // first hit.
        Router.UnregisterProvider("PROVIDER_TIME");

        Assert.Same(TimeProvider.Instance.GetTimer("lap"), timer);
        Assert.Same(timer, Facade.GetTimer("lap"));
        Assert.Throws<InvalidCastException>(() => Router.Route("ACTION_TIMER_GET_TIMER", "lap"));
        Assert.Throws<ArgumentException>(() => Router.RegisterProvider("PROVIDER_DATA", EventProvider.Instance));
    }

    [FreshFact]
    public void EventsReachTheNewestListenerFirstDespiteAFailure()
    {
        Action<string> oldest = word => heard.Add("oldest " + word);
        Facade.EventRegister(oldest);
        // Registering the same delegate twice counts once: "a" is heard from it a single time, and
        // one unregister silences it for "b".
        Facade.EventRegister(oldest);
        // This listener sits between the two that record, so its throw shows that posting carries
        // on to older listeners. It runs for "a" and for "b", which makes the two logged errors.
        Facade.EventRegister<string>(_ => throw new InvalidOperationException());
        Facade.EventRegister<string>(word => heard.Add("newest " + word));
        Facade.EventRegister<object>(_ => heard.Add("base type"));

        Facade.EventPost("a");
        Facade.EventUnregister(oldest);
        Facade.EventPost("b");

        Assert.Equal(["newest a", "oldest a", "newest b"], heard);
        Assert.Equal(2, Logged.TakeErrors().Length);
    }

    [FreshFact]
    public void RecordWritesReachTheDatabaseAndAreThenAnnounced()
    {
        // The listener reads the store while the event is being raised, so a write announced
        // before it was stored would be heard with the old value.
        Facade.EventRegister<DbInfo>(_ => heard.Add(Stored() ?? "gone"));
        var row = new DbInfo { key = "probe", value = "1" };

        Router.Route<DbInfo>("ACTION_DATA_INSERT", row);
        Assert.Contains(row, Facade.DataSelect<DbInfo>()!);
        row.value = "2";
        Facade.DataUpdate(row);
        Router.Route<DbInfo>("ACTION_DATA_DELETE", row);

        Assert.Equal(["1", "2", "gone"], heard);

        static string? Stored() => new RouterDefault.Model().SelectAll<DbInfo>().Find(row => row.key == "probe")?.value;
    }

    [FreshFact]
    public void SavedAndInMemoryValuesAreKeptApart()
    {
        Facade.SetKvPref("laps", 3);
        Facade.SetKv("laps", 9);
        Router.Route<string>("GAMECONTEXT_SET_PREF", 7, "seven");

        Assert.Equal((3, 9, 3), (Facade.GetKvPref<int>("laps"), Facade.GetKv<int>("laps"), Preferences.GetInt("laps")));
        Assert.Equal("seven", Facade.GetKvPref<string>("7"));
    }

    [FreshFact]
    public void TheDailyBonusAndTheOffersAnswerByKey()
    {
        var now = GameGlobalData.Singleton.nowMS = 1.8e12;
        Assert.True(Router.RouteWithResult<bool>("ACTION_DAILY_CHECK", now));
        Assert.True(Router.RouteWithResult<bool>("ACTION_DAILY_STATUS_CHECK", now));
        Router.RouteWithResult<bool>("ACTION_DAILY_STATUS_SET", 0);
        var days = Router.RouteWithResult<DailyBonusStatus[]>("ACTION_DAILY_STATUS_GET", now)!;
        Assert.Equal(DailyBonusStatus.RECEIVED, days[0]);
        Assert.True(Router.RouteWithResult<bool>("ACTION_TIME_SET", 1000.0, now));
        Assert.False(Router.RouteWithResult<bool>("ACTION_TIME_SET", 1000.0, now + 2000));
    }

    [FreshFact]
    public void AWatchedAchievementCompletesAndIsSaved()
    {
        var row = new AchievementInfo { id = "probe", group_id = "probes", condition = "overtake_car>=2" };
        Router.Route<AchievementInfo>("ACTION_DATA_INSERT", row);
        Assert.Equal([row], Router.RouteWithResult<List<AchievementInfo>>("ACTION_GET_ACHIEVEMENT_INFO", "probes"));
        Router.Route("ACTION_START_MONITOR_ACHIEVEMENT", "probes");
        Router.Route("ACTION_STOP_MONITOR_ACHIEVEMENT", "probes");
        // The count meets the condition while monitoring is stopped, so the row must stay
        // incomplete. The change to 3 after the restart is what completes it, since 3 >= 2.
        GameContext.Instance.overtake_car = 2;
        Assert.False(row.isComplete);
        Router.Route("ACTION_START_MONITOR_ACHIEVEMENT", "probes");
        GameContext.Instance.overtake_car = 3;
        Assert.True(new RouterDefault.Model().SelectAll<AchievementInfo>().Single(row.Equals).isComplete);
    }

    [FreshFact]
    public void PoolsAnswerByKey()
    {
        ResourceStore.RegisterTemplate("Cone", () => new SceneObject());
        Router.RegisterProvider("PROVIDER_OBJECTPOOL", ObjectPoolProvider.Instance);
        var template = ResourcesProvider.Load<Template>("Cone");

        Assert.Null(Router.RouteWithResult<GameObjectRecycle>("ACTION_OBJECTPOOL_CREATE", "Cone", template, 2));
        // With the last flag left out the create answers null; with false it returns the pool but
        // does not list it, as the GET shows. The test therefore adds it by hand before retaining
        // by key.
        var pool = Router.RouteWithResult<GameObjectRecycle>("ACTION_OBJECTPOOL_CREATE", "Cone", template, 2, false)!;
        Assert.Null(Router.RouteWithResult<GameObjectRecycle>("ACTION_OBJECTPOOL_GET", "Cone"));

        ObjectPoolProvider.Instance.gameObjectRecycles.Add(pool);
        var cone = Router.RouteWithResult<SceneObject>("ACTION_OBJECTPOOL_RETAIN", "Cone")!;
        Assert.True(cone.IsActive);
        Router.Route("ACTION_OBJECTPOOL_RELEASE", cone);
        Router.Route("ACTION_OBJECTPOOL_DELETE", "Cone", false);
        Frames.Run();
        Assert.False(cone.IsPresent());
    }

    [FreshFact]
    public void ALoadByWayOfALoadingSceneOutlivesBothScenesAndReportsItsFinish()
    {
        Scenes.Register("Waiting", () => heard.Add("waiting"));
        Scenes.Register("Track", () => heard.Add("track"));
        Router.RegisterProvider("PROVIDER_SCENE", SceneProvider.Instance);
        Action finish = () => heard.Add("finish"), dropped = () => heard.Add("dropped");
        Facade.SceneRegister(() => heard.Add("start"), _ => heard.Add("progress"), finish);
        // finish is registered a second time and is still heard once, while dropped is taken out
        // again and must not be heard.
        Facade.SceneRegister(dropped, null, finish);
        Facade.SceneUnregister(dropped, null, null);
        Facade.SceneSetSceneParam("Waiting", new Laps(1));

        Facade.SceneLoadAsync("Track", "Waiting", new Laps(3));
        Assert.Equal("Track", Router.RouteWithResult<string>("ACTION_SCENE_GET_TARGET"));
        // The cap of 20 frames turns a load that never ends into a failed assert instead of a
        // hang.
        for (var frame = 0; frame < 20 && Facade.SceneIsLoading(); frame++)
        {
            Frames.Run();
        }

        Assert.False(Facade.SceneIsLoading());
        Assert.Equal(["waiting", "start", "progress", "track", "finish"], heard);
        Assert.Equal("Track", Router.RouteWithResult<string>("ACTION_SCENE_GET_CURRENT"));
        Assert.Equal([new(1), new(3)], ((string[])["Waiting", "Track"]).Select(Facade.SceneGetSceneParam<Laps>));
    }

    [FreshFact]
    public void CopiesFollowAChangeToTheTemplateAndOnlyLocalLoadsDeliver()
    {
        ResourceStore.RegisterTemplate("Tagged", () => new SceneObject().Add<RvUITag>().Object);

        ResourcesProvider.LoadComponent<RvUITag>("Tagged")!.editable = false;
        Assert.Empty(Scenes.RootObjects);
        Assert.False(ResourcesProvider.InstantiateComponent<RvUITag>("Tagged")!.editable);

        foreach (var path in (string[])["l://Tagged", "l://Missing", "Tagged r://"])
        {
            ResourcesProvider.InstantiateAsync<SceneObject>(path, copy => heard.Add($"{copy!.Name} {copy.IsActive}"));
        }

        Assert.Equal(["Tagged(Clone) True"], heard);
    }

    sealed class Latecomer : IAction;

    sealed record Laps(int Count) : ISceneParam;
}

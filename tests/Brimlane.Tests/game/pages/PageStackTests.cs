/*
 * Checks how UIPage's static calls keep the stack of open pages, using small test pages that share
 * one blank template. The constructor registers that template before each test, because xUnit
 * builds a new instance of the class per test. A test shows and closes pages by type, then
 * compares the hook names that the pages wrote to a static list, a one-line picture of the stack,
 * or the state of single pages. The page classes at the end differ just in type, mode, layer and
 * life, and those choices drive the outcomes.
 */
using static Brimlane.Content.Kit;
using static UIPage;

namespace Brimlane.Tests;

public class PageStackTests
{
    static readonly List<string> calls = [];

    public PageStackTests() => RegisterPage("blank", () => Page("blank"));

    /// <summary>
    /// Follows the order of CurrentPageNodes and puts an inactive page in parentheses, so "(Home)
    /// Second" means Home hidden below Second.
    /// </summary>
    static string Stack => string.Join(' ', CurrentPageNodes.Select(page => page.isActive() ? $"{page}" : $"({page})"));

    [FreshFact]
    public void HooksRunInOrderAndAShownPageIsOnlyRefreshed()
    {
        ShowPage<Home>();
        Frames.Run(2);
        // Home is already up, so this show adds just the fifth entry, Refresh; the frames run
        // before it let UpdateStart come in between.
        var home = ShowPage<Home>("data");

        Assert.Equal(["Awake", "Refresh", "Active", "UpdateStart", "Refresh"], calls);
        Assert.Equal("data", home.Data);
    }

    [FreshFact]
    public void APageReplacesOneOfItsLayerAndTheLastPageStays()
    {
        ShowPage<Home>();
        var bar = ShowPage<Bar>();
        var first = ShowPage<First>();
        ShowPage<Second>();
        // Second shares LAYER1 with First and takes its place, while Home on LAYER0 stays hidden
        // below. Bar is on LAYER0 too, yet it replaces nothing, stays active and is not in the
        // stack.
        Assert.Equal("(Home) Second", Stack);
        Assert.Equal((true, false), (bar.isActive(), first.isActive()));

        ClosePage();
        // The first close brings Home back; this one finds Home alone in the stack and leaves it
        // open.
        ClosePage();

        Assert.Equal("Home", Stack);
        Assert.Equal(2, Player.OpenPages.Length);
    }

    [FreshFact]
    public void APopUpClosesFirstAndAHiddenPageOnlyLeavesTheStack()
    {
        ShowPage<Home>();
        ShowPage<First>();
        ShowPage<PopUp>();
        ShowPage<Overlay>();

        // Overlay was shown last, yet the pop-up is the page that closes.
        ClosePage();
        Assert.Equal("(Home) First Overlay", Stack);
        ClosePage<Home>();
        Assert.Equal("First Overlay", Stack);
    }

    [FreshFact]
    public void PagesAreStackedByTypeAndThenByFirstShow()
    {
        UIPage[] pages = [ShowPage<PopUp>(), ShowPage<Bar>(), ShowPage<Home>(), ShowPage<First>(), ShowPage<Home>()];

        // A first page gets 3000 as PopUp, 2000 as Fixed and 1000 as Normal. First is the second
        // normal page and gets 1001; showing Home again keeps its 1000.
        Assert.Equal([3000, 2000, 1000, 1001, 1000], pages.Select(page => page.gameObjectCached.Get<Panel>()!.Depth));
    }

    [FreshFact]
    public void AGroupMemberStaysWhenTheNextPageSharesIt()
    {
        var (shared, own) = (new Bar(), new Bar());
        NewPageInstance<Home>()!.group.AddRange([shared, own]);
        NewPageInstance<First>()!.group.Add(shared);

        ShowPage<Home>();
        ShowPage<First>();

        Assert.Equal((true, false), (shared.isActive(), own.isActive()));
    }

    [FreshFact]
    public void OnlyGlobalPagesOutliveAChangeOfScene()
    {
        Scenes.Register("next", () => { });
        var (home, lasting) = (ShowPage<Home>(), ShowPage<Lasting>());

        CloseAllPage();
        Scenes.Load("next");
        Frames.Run(2);

        Assert.Equal((null, lasting), (GetPageInstance<Home>(), GetActivePage<Lasting>()));
        Assert.Equal((false, true), (home.gameObjectCached.IsPresent(), lasting.gameObjectCached.IsPresent()));
        Assert.Equal("", Stack);
    }

    [FreshTheory]
    [InlineData("delivers", "Home")]
    [InlineData("fails", "timeout")]
    [InlineData("is missing", "Set delegateAsyncLoadUI first")]
    public void AnAsynchronousShowCallsBackOnlyWithAPage(string loader, string outcome)
    {
        Debugger.enableLog = true;
        Action? deliver = null;
        // Holds the completion back until the test calls deliver a second later; with no loader,
        // deliver stays null.
        delegateAsyncLoadUI = loader == "is missing" ? null : (path, complete) =>
            deliver = () => complete(loader == "delivers" ? ResourceStore.Load<Template>(path) : null);
        string? shown = null;

        ShowPage<Home>(() => shown = Stack);
        Frames.RunFor(1);
        deliver?.Invoke();
        Frames.RunFor(10);

        // The callback alone sets shown, so the two failing cases are judged by the last line
        // logged.
        Assert.Contains(outcome, shown ?? Logged.Lines[^1]);
    }

    abstract class Blank : UIPage
    {
        protected Blank(UIType type, UIMode mode, UILayer layer, UILife life = UILife.UnGlobal)
            : base(type, mode, life, layer) => prefabName = "UI/blank";

        public override string ToString() => GetType().Name;

        public override void Awake() => calls.Add(nameof(Awake));

        public override void Refresh() => calls.Add(nameof(Refresh));

        public override void UpdateStart() => calls.Add(nameof(UpdateStart));

        public override void Active()
        {
            base.Active();
            calls.Add(nameof(Active));
        }
    }

    sealed class Home() : Blank(UIType.Normal, UIMode.HideOther, UILayer.LAYER0);

    sealed class First() : Blank(UIType.Normal, UIMode.HideOther, UILayer.LAYER1);

    sealed class Second() : Blank(UIType.Normal, UIMode.HideOther, UILayer.LAYER1);

    sealed class PopUp() : Blank(UIType.PopUp, UIMode.NeedBack, UILayer.LAYER2);

    sealed class Overlay() : Blank(UIType.Normal, UIMode.NeedBack, UILayer.LAYER3);

    sealed class Bar() : Blank(UIType.Fixed, UIMode.NoNeedBack, UILayer.LAYER0);

    sealed class Lasting() : Blank(UIType.None, UIMode.NoNeedBack, UILayer.LAYER0, UILife.Global);
}

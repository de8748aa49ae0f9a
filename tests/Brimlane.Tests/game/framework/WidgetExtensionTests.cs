/*
 * Tests the widget helpers on a live widget tree: list adapters, scroll lists, tabs,
 * screen-dependent sizes, the colour palette and icon lookup. The constructor prepares the player
 * and instantiates the UI Root prefab, under which Box hangs plain widgets at known places. Tests
 * call a helper directly or drive it by simulated taps and drags, then read positions, sizes,
 * colours and active flags. Where a size depends on the screen, Screen.Resize comes before the
 * component is added.
 */
using rV.UI;
using zq.Utility;

namespace Brimlane.Tests;

public class WidgetExtensionTests
{
    readonly SceneObject root;

    public WidgetExtensionTests()
    {
        Player.Prepare();
        root = ResourceStore.Load<Template>("UIPrefab/UI Root")!.Instantiate();
    }

    [FreshFact]
    public void AnAdapterReusesItsViewsSurvivesABadItemAndWraps()
    {
        var list = root.Add(new Words { Items = ["a", "bad", "c"] });
        list.Reset();
        Assert.Single(Logged.TakeErrors());
        // Selection starts at "a", and Last and Next wrap round the ends. Goto past the end gives
        // the first item and Goto before the start the last. It does not take a remainder: 5
        // modulo 3 would be index 2, "c".
        Assert.Equal(("c", "a", "a", "c"), (list.Last(), list.Next(), list.Goto(5), list.Goto(-5)));

        list.Items = ["a"];
        list.StartRoutine(list.ResetC());
        Frames.Run(3);
        // The three views from the first Reset are switched off when not needed, not destroyed, so
        // a longer list can turn them on again.
        Assert.Equal([true, false, false], list.Views.Select(view => view.IsActive));

        list.Items = ["a", "b"];
        list.Reset();
        Assert.Equal(["String000", "String001", "String002"], list.Views.Select(view => view.Name));
        Assert.Equal([true, true, false], list.Views.Select(view => view.IsActive));
    }

    [FreshFact]
    public void AStripFollowsItsSelectionAndShrinksToTheOwnedItems()
    {
        var view = NewScrollView();
        var strip = new ScrollViewList(view);
        for (var i = 0; i < 5; i++)
        {
            strip.ChildInit(Box(view.Object, x: 100 * i).Transform);
            strip.allItemDatas.Add(new(i, isGot: i is 1 or 3));
        }

        strip.ShowScrollView(isAll: true);
        var offsets = new List<float>();
        // The strip stays still on the first press, then scrolls until its end is reached, so the
        // last two presses leave it at -142.5.
        for (var press = 0; press < 5; press++)
        {
            strip.ArrowChange(isRight: true);
            offsets.Add(view.Transform.LocalPosition.X);
        }
        Assert.Equal([0, -47.5f, -142.5f, -142.5f, -142.5f], offsets);

        // Items 1 and 3 are owned, hence two slots and a panel of 200. Item 3 is selected and
        // drawn at 1.2. The repeated call shows that filtering twice gives the same result.
        strip.ShowScrollView(isAll: false);
        strip.ShowScrollView(isAll: false);
        Assert.Equal((3, 200f), (ScrollViewList.globalIndex, view.Panel.Width));
        var shown = strip.allItemInfos.Where(slot => slot.go.IsActive);
        Assert.Equal([1, 1.2f], shown.Select(slot => slot.go.Transform.LocalScale.X));
    }

    [FreshFact]
    public void ATitleUnfoldsInPlaceAndItsViewsAreUsedAgain()
    {
        var view = NewScrollView();
        var container = Box(view.Object, height: 300);
        Widget title = Box(root, "title", height: 50), sub = Box(root, "sub", height: 20);
        title.Object.SetActive(false);
        sub.Object.SetActive(false);
        var list = new ScrowList(container.Transform, view, title.Object, sub.Object);
        list.Refill();
        Transform[] titles = [.. list.itemList];

        // Titles are 50 high and subs 20. Opening the third puts six subs under it, so the fourth
        // lies at -100 - 50 - 6 * 20 = -270. The content is then 5 * 50 + 120 = 370, more than the
        // 300 the container starts with.
        list.GameItemButtonCB(titles[2], 2);
        Assert.Equal([0, -50, -100, -270, -320], titles.Select(item => item.LocalPosition.Y));
        Assert.Equal(370, container.Height);

        list.GameItemButtonCB(titles[2], 2);
        Assert.Equal(titles, list.itemList);
        Assert.Equal(300, container.Height);

        list.GameItemButtonCB(titles[0], 0);
        // Five titles and six subs make 11, so the subs of the folded title were used again and
        // not added to.
        Assert.Equal(11, container.Transform.Children.Count);
    }

    [FreshFact]
    public void TabsShowOnePageAtATime()
    {
        var pages = new List<SceneObject>();
        for (var i = 0; i < 3; i++)
        {
            var tab = Box(root, $"tab{i}", x: 150 * i).Object;
            MonoUtility.AddButton(Box(tab, "on").Object);
            MonoUtility.AddButton(Box(tab, "off").Object);
            pages.Add(new SceneObject());
            tab.Add(new WidgetToggle { page = pages[i], isShow = i == 2 });
        }
        root.Add<WidgetToggleGroup>();
        Frames.Run();
        Assert.Equal([true, false, false], pages.Select(page => page.IsActive));

        Player.Tap("tab1/off");
        Player.Tap("tab2/off");
        Assert.Equal([false, true, false], pages.Select(page => page.IsActive));

        // The "on" button switches its own tab off and no other takes its place, so having no page
        // open is a valid state.
        Player.Tap("tab1/on");
        Assert.DoesNotContain(pages, page => page.IsActive);
    }

    /// <summary>
    /// Both expected fractions come from one scale: 0.5 * 720 = 360 = 240 * 1.5, and 0.1171875 *
    /// 1280 = 150 = 100 * 1.5. In the second row the scale is 2.025 on both axes.
    /// </summary>
    [FreshTheory]
    [InlineData(720, 1280, 0.5f, 0.1171875f)]
    [InlineData(1080, 1620, 0.45f, 0.125f)]
    public void AStretcherGrowsWithTheTighterDimension(int screenWidth, int screenHeight, float width, float height)
    {
        Screen.Resize(screenWidth, screenHeight);

        var stretch = Box(root).Object.Add(new UIStretcher { width = 240, height = 100 }).Get<Stretch>()!;

        Assert.Equal(0, Vector2.Distance(new(width, height), stretch.RelativeSize), tolerance: 1e-6);
    }

    /// <summary>
    /// Width over height is 0.5 in the first row, where the view grows from 1 to 1.2, and 0.75 in
    /// the second, where it is left alone.
    /// </summary>
    [FreshTheory]
    [InlineData(1080, 2160, 1.2)]
    [InlineData(600, 800, 1)]
    public void ACameraWidensItsViewOnlyOnANarrowerScreen(int screenWidth, int screenHeight, double size)
    {
        Screen.Resize(screenWidth, screenHeight);
        var camera = new SceneObject().Add(new Camera { OrthographicSize = 1 });

        camera.Object.Add<UICameraAdjustor>().SetCameraSize();

        Assert.Equal(size, camera.OrthographicSize, tolerance: 1e-6);
    }

    [FreshFact]
    public void ADragOverThePalettePicksAColourAndOneOffItDoesNot()
    {
        var (marker, palette) = PaletteOver((u, _) => u < 0.5f ? Colour.Black : Colour.Red);

        DragMarker(new(30, 0));
        // The drag ends in the corner, off the palette, and takes a single frame, so it makes no
        // stops over the black half. Marker and colour keep their earlier values.
        Player.Drag(Middle, Vector2.Zero, frames: 1);

        Assert.Equal(30, marker.LocalPosition.X, tolerance: 0.1);
        Assert.Equal(Colour.Red, palette.col);
    }

    [FreshFact]
    public void ThePalettePicksTheColourThatIsDrawnUnderTheMarker()
    {
        // v counts from the top: the half below 0.5 is red, and moving the marker up by 30 picks
        // red.
        var (marker, palette) = PaletteOver((_, v) => v < 0.5f ? Colour.Red : Colour.Black);

        DragMarker(new(0, 30));
        Assert.Equal((30, Colour.Red), (MathF.Round(marker.LocalPosition.Y), palette.col));

        DragMarker(new(0, -30));
        Assert.Equal((-30, Colour.Black), (MathF.Round(marker.LocalPosition.Y), palette.col));
    }

    static Vector2 Middle => new Vector2(Screen.Width, Screen.Height) / 2;

    /// <summary>A palette over a 4 by 4 picture, painted by where each pixel lies, with its marker.</summary>
    (Transform Marker, Palette Palette) PaletteOver(Func<float, float, Colour> paint)
    {
        var field = Box(root).Object;
        var marker = Box(field, "point").Transform;
        field.Add(new TextureWidget { Texture = Texture.FromFunction(4, 4, paint) });
        var palette = field.Add<Palette>();
        Frames.Run();
        return (marker, palette);
    }

    /// <summary>Drags from the middle by an offset in widget units, y up.</summary>
    static void DragMarker(Vector2 offset) =>
        Player.Drag(Middle, Middle + new Vector2(offset.X, -offset.Y) * WidgetRoot.PixelsPerUnit);

    [FreshFact]
    public void AnIconPathNamesAnAtlasAndASprite()
    {
        ResourceStore.RegisterTemplate("Atlases/Flags", () =>
        {
            var atlas = new SceneObject().Add<UIAtlasGroup>();
            atlas.AddPainted("white", 1, 1, _ => { });
            return atlas.Object;
        });
        var sprite = new SceneObject("flag").Add<Sprite>();

        WidgetRes.SetIcon("flag", "Atlases/Flags.white");
        sprite.Object.Add<UIBackgroundAjustor>();

        // The painted sprite is one pixel square, so this size shows that the part before the dot
        // found the atlas and the part after it the sprite.
        Assert.Equal(Vector2.One, sprite.Size);
    }

    static Widget Box(SceneObject parent, string name = "box", float x = 0, float height = 100)
    {
        var box = new SceneObject(name).Add(new Widget { Height = height });
        box.Transform.SetParent(parent.Transform, keepWorld: false);
        box.Transform.LocalPosition = new Vector3(x, 0, 0);
        return box;
    }

    ScrollView NewScrollView()
    {
        var view = Box(root).Object.Add<ScrollView>();
        view.Panel.Clip = Area.Around(Vector2.Zero, new Vector2(350));
        return view;
    }

    sealed class Words : AbsListAdapter<string>
    {
        protected override void ResetView(int index, SceneObject view) =>
            ArgumentOutOfRangeException.ThrowIfEqual(GetItem(index), "bad");
    }
}

/*
 * Tests how scene objects wake, copy, nest, outlive scene loads and turn. The tree tests build a
 * few objects, often with Child, change them and read back flags, references or places. Holder
 * carries object references for the copy test, and Probe records hooks or reacts to them.
 */
namespace Brimlane.Tests;

public class SceneObjectTests
{
    [FreshFact]
    public void ACopyWakesOnlyOnceItIsComplete()
    {
        var hadChild = false;
        ResourceStore.RegisterTemplate("Car/Van", () =>
        {
            var van = new SceneObject();
            // The probe is added before the child, so hadChild turns true only if waking is held
            // back until the child is in place.
            van.Add(new Probe { Woken = () => hadChild = van.Find("Body") is { IsActive: true } });
            Child(van, "Body");
            return van;
        });

        var template = ResourceStore.Load<Template>("Car/Van")!;
        Assert.Empty(Scenes.RootObjects);

        Assert.Equal("Van(Clone)", template.Instantiate().Name);
        Assert.True(hadChild);
    }

    [FreshFact]
    public void ACopyOfALiveObjectRefersToItsOwnChildren()
    {
        var row = new SceneObject("row");
        row.Add<Holder>().Parts = [Child(row, "icon")];

        var copy = row.Copy();

        Assert.Same(copy.Find("icon"), Assert.Single(copy.Get<Holder>()!.Parts));
        Assert.Same(row.Find("icon"), Assert.Single(row.Get<Holder>()!.Parts));
    }

    [FreshFact]
    public void ChildrenFollowTheirParentAndKeepTheirOwnFlag()
    {
        var page = new SceneObject("page");
        var (shown, hidden) = (Child(page, "shown"), Child(page, "hidden"));
        hidden.SetActive(false);
        hidden.Add<Probe>();
        shown.Add<Probe>();

        page.SetActive(false);
        Assert.Null(SceneObject.FindActive("shown"));
        page.SetActive(true);

        Assert.Equal((true, false), (shown.IsActive, hidden.IsActive));
        // The hidden child is switched off before its probe is added, so that probe stays silent.
        // The four calls come from the shown one, which wakes once though it is enabled twice.
        Assert.Equal("wake enable disable enable", Probe.TakeCalls());
    }

    [FreshFact]
    public void OnlyWhatHangsUnderAKeptRootOutlivesALoad()
    {
        Scenes.Register("next", () => _ = new SceneObject("new"));
        var root = new SceneObject("root");
        root.KeepAcrossScenes();
        var (kept, detached, overlay) = (Child(root, "kept"), Child(root, "detached"), Child(root, "overlay"));
        detached.Transform.SetParent(null);
        // The overlay leaves the kept root while the old scene is being taken down, and must still
        // go with that scene.
        var sky = new SceneObject().Add(new Probe { Disabled = () => overlay.Transform.SetParent(null) });

        var load = Scenes.LoadInBackground("next");
        Assert.False(load.IsDone);
        Frames.Run();

        Assert.True(load.IsDone && kept.IsPresent());
        Assert.False(detached.IsPresent() || overlay.IsPresent() || sky.IsPresent());
        Assert.Equal(["root", "new"], Scenes.RootObjects.Select(found => found.Name));
    }

    [FreshFact]
    public void ReparentingFarFromTheOriginKeepsThePlace()
    {
        var piece = new SceneObject().Transform;
        // Floats near 20,000 lie about 0.002 apart and would lose the 0.0004. The yaw of 90 turns
        // the child's local z of 2 into world x, giving 3 + 2 = 5.
        piece.Position = new Point3(3, 0, 20_000.0004);
        piece.Euler = new(0, 90, 0);
        var car = Child(piece.Object, "car").Transform;
        car.LocalPosition = new(0, 0, 2);

        car.SetParent(new SceneObject().Transform);

        Assert.True((new Point3(5, 0, 20_000.0004) - car.Position).Length() < 1e-5);
        Assert.Equal(90, car.Euler.Y, 0.01);
    }

    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(330, 270, 45, -0.866f, 0.5f, 0)]
    public void AnglesTurnRightAndDownAndReadBack(float pitch, float yaw, float roll, float x, float y, float z)
    {
        // Taking off a full turn leaves the rotation the same, so ToEuler must bring the angle
        // back into the range from 0: -30 goes in and 330 comes out.
        var rotation = Quaternion.Euler(pitch - 360, yaw, roll);

        Assert.True(Vector3.Distance(new(x, y, z), rotation * Vector3.Forward) < 0.001f);
        Assert.True(Vector3.Distance(new(pitch, yaw, roll), rotation.ToEuler()) < 0.01f);
    }

    static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform, keepWorld: false);
        return child;
    }

    sealed class Holder : Component
    {
        public List<SceneObject> Parts { get; set; } = [];
    }
}

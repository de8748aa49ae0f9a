/*
 * Checks helpers for casts, camera projection, object lookup and activation in small scenes that
 * each test builds for itself. Expected values follow from the geometry or from converting there
 * and back.
 */
using rV.Engine.GameObjects;
using zq.Utility;

namespace Brimlane.Tests;

public class SceneUtilityTests
{
    [FreshFact]
    public void ACastAcrossAWidthReportsTheNearestOfItsThreeRays()
    {
        foreach (var place in (Vector3[])[new(-1, 0, 9), new(1, 0, 5), new(0.5f, 0, 2)])
        {
            new SceneObject().Add(new BoxCollider { Size = new(0.2f, 1, 2) }).Transform.Position = place;
        }

        // The rays start at X -1, 0 and 1. Boxes are 2 deep, so their near faces lie at 8, 4 and
        // 1, but the nearest box spans X 0.4 to 0.6 and slips between two rays. The answer is 4,
        // and a range of 3 finds nothing.
        Assert.True(MonoUtility.BoxCast(default, Vector3.UnitX, 2, Vector3.UnitZ, 20, out var hit, Layers.All));
        Assert.Equal(4, hit.Distance, tolerance: 0.001);
        Assert.False(MonoUtility.BoxCast(default, Vector3.UnitX, 2, Vector3.UnitZ, 3, out _, Layers.All));
    }

    [FreshFact]
    public void AScreenPointMeetsTheUprightPlaneWhereTheCameraShowsIt()
    {
        var camera = new SceneObject().Add<Camera>();
        camera.Transform.Position = new Vector3(1, 2, -10);
        camera.Transform.Euler = new(5, 20, 0);
        // Z is 0 because a screen position alone fits a whole line of points, and GetWorldPos
        // picks the one on that plane.
        var point = new Vector3(4, -1, 0);
        var onScreen = camera.WorldToScreen(point);

        var found = MonoUtility.GetWorldPos(new Vector2(onScreen.X, onScreen.Y));

        Assert.Equal(0, Vector3.Distance(point, found.ToVector()), tolerance: 0.001);
    }

    [FreshFact]
    public void ObjectsAreFoundOrMadeOnceAndDestroyedInRealTime()
    {
        var child = GameObjectExtensions.FindOrNew("Button", "Button", GameObjectExtensions.FindOrNew("Root"));
        Assert.Same(child, GameObjectExtensions.FindByPath(child.GetFullPath()));
        // The call by name comes first and may create the component; the call by type must then
        // find that one and not add another.
        Assert.Same(child.GetComponentOrNew("BoxCollider"), child.GetComponentOrNew<BoxCollider>());
        Assert.IsType<RvUITag>(child.GetComponentOrNew("RvUITag"));

        // With game time stopped only real time can end the delay: the object is there at 0.9
        // seconds and gone at 1.1.
        Clock.TimeScale = 0;
        child.DestroyDelay(1);
        Frames.RunFor(0.9f);
        Assert.True(child.IsPresent());
        Frames.RunFor(0.2f);
        Assert.False(child.IsPresent());
    }

    [FreshTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AutoActiveSetsItsWholeBranchWhenItWakes(bool active)
    {
        var root = new SceneObject("root");
        var child = new SceneObject("child");
        var grandchild = new SceneObject("grandchild");
        child.Transform.SetParent(root.Transform);
        grandchild.Transform.SetParent(child.Transform);
        // An inactive root puts off the waking of AutoActive until SetActive below. By then its
        // active field is set and the grandchild is in the opposite state, so a change shows.
        root.SetActive(false);
        grandchild.SetActive(!active);
        root.Add<AutoActive>().active = active;

        root.SetActive(true);

        Assert.Equal([active, active, active], [root.ActiveSelf, child.ActiveSelf, grandchild.ActiveSelf]);
        Assert.Equal(active, grandchild.IsActive);
    }
}

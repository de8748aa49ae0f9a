/*
 * Checks two object pools: ObjectPoolProvider, keyed by template path, and GameObjectPool, used
 * through GameObjectManager, which names its copies by slot. The constructor registers the Cone
 * template, without which the provider has nothing to copy. Warm-ups and removals take effect over
 * frames, so the tests run frames before they judge the outcome.
 */
using zq.Game.pool;

namespace Brimlane.Tests;

public class PoolTests
{
    const string Cone = "Props/Cone";

    public PoolTests() => ResourceStore.RegisterTemplate(Cone, () => new SceneObject());

    static ObjectPoolProvider Pools => ObjectPoolProvider.Instance;

    static int Copies => Pools.GetRecyclePool(Cone)!.recycleItems.Count;

    [FreshFact]
    public void AnObjectGivenBackIsHandedOutAgainUnderItsNewParent()
    {
        var (first, second) = (Pools.CreateEx(Cone)!, Pools.CreateEx(Cone)!);
        Assert.NotSame(first, second);

        Pools.DestroyEx(first);
        Assert.False(first.IsActive);

        var parent = new SceneObject().Transform;
        Assert.Same(first, Pools.CreateEx(Cone, parent));
        Assert.True(first.IsActive && first.Transform.Parent == parent);
        Assert.Null(Pools.CreateEx("Props/Missing"));
    }

    [FreshFact]
    public void AWarmUpMakesFourCopiesToAFrame()
    {
        // The call makes the first four at once, since the count is read before a frame runs; then
        // 4 + 4 = 8, and the last two make 10.
        Pools.CreateEx(Cone, 10);
        var counts = new List<int>();
        for (var frame = 0; frame < 4; frame++)
        {
            counts.Add(Copies);
            Frames.Run();
        }

        Assert.Equal([4, 8, 10, 10], counts);
    }

    [FreshFact]
    public void CopiesThatDiedWithTheirSceneAreNeverHandedOut()
    {
        var hidden = new SceneObject();
        hidden.SetActive(false);
        Pools.CreateEx(Cone, 3, hidden.Transform);

        Scenes.Register("Empty", () => { });
        Scenes.Load("Empty");

        Assert.Equal(0, Copies);
        Assert.True(Pools.CreateEx(Cone)!.IsActive);
    }

    [FreshFact]
    public void APoolWithAnObjectOutIsOnlyDeletedByForce()
    {
        var taken = Pools.CreateEx(Cone, 2);

        // CreateEx handed out one of the two copies, so the unforced delete is refused and both
        // are still there a frame later.
        Assert.False(Pools.DeleteRecyclePool(Cone, isForce: false));
        Frames.Run();
        Assert.Equal(2, Copies);

        Assert.True(Pools.DeleteRecyclePool(Cone, isForce: true));
        Frames.Run();
        Assert.False(taken.IsPresent());
        Assert.Null(Pools.GetRecyclePool(Cone));
    }

    [FreshFact]
    public void TheNamedPoolNumbersItsSlotsAndKeepsThemWhileOneIsOut()
    {
        ResourceStore.RegisterTemplate("Flag", () => new SceneObject());
        var (first, second) = (GameObjectManager.LoadGameObject("Flag"), GameObjectManager.LoadGameObject("Flag"));
        Assert.Equal(("Flag@0", "Flag@1"), (first.Name, second.Name));

        GameObjectManager.UnloadGameObject(first);
        // first is back but second is still out, so this release must leave first alive to be
        // handed out again. ReleasePoolAll below does not wait for objects to come back.
        GameObjectPool.Singleton.ReleasePool(first);
        Frames.Run();
        Assert.Same(first, GameObjectManager.LoadGameObject("Flag"));
        Assert.True(first.IsActive);

        GameObjectPool.Singleton.ReleasePoolAll();
        Frames.Run();
        Assert.False(first.IsPresent() || second.IsPresent());
    }
}

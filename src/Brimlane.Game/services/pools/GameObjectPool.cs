/*
 * Pools a scene's objects by name on top of AbsPool, supplying the steps that load and release
 * templates and that reset, show and hide an item. Reading Singleton creates the pool when none is
 * present, and OnWake looks up the parent that Show gives to UI objects.
 */
namespace zq.Game.pool;

/// <summary>A scene's pool of objects by name. Those on the UI layer live under "UI Root", the rest under it.</summary>
public class GameObjectPool : AbsPool<SceneObject>
{
    static GameObjectPool? instance;

    Transform? uiParent;

    public static GameObjectPool Singleton
    {
        get
        {
            if (!instance.IsPresent())
            {
                instance = new SceneObject(typeof(GameObjectPool).FullName!).Add<GameObjectPool>();
            }

            return instance;
        }
        set => instance = value;
    }

    public SceneObject CreateEx(string assetName, Point3 pos, Transform? parent)
    {
        var go = CreateEx(assetName);
        if (go.Transform.Parent != parent)
        {
            go.Transform.SetParent(parent);
        }

        go.Transform.Position = pos;
        return go;
    }

    /// <summary>
    /// The object goes back first and is moved afterwards, so the given parent wins over the one
    /// the pool chose.
    /// </summary>
    public void DestroyEx(SceneObject destroyGo, Transform? parent) => DestroyEx(destroyGo).Transform.SetParent(parent);

    protected override void OnWake()
    {
        uiParent = SceneObject.FindActive("UI Root")?.Transform;
        Init();
    }

    protected override Template? AssetBundleLoad(string path) =>
        ResourcesManager.Singleton.LoadImmediate<Template>(path);

    protected override void AssetBundleRelease(string path) => ResourcesManager.Singleton.Release<Template>(path);

    protected override void PoolItemInit(SceneObject t)
    {
        t.Transform.LocalScale = Vector3.One;
        t.Transform.Rotation = Quaternion.Identity;
        t.Transform.SetParent(Transform);
    }

    protected override void PoolItemActive(SceneObject t) => Show(t, true);

    protected override void PoolItemHide(SceneObject t) => Show(t, false);

    void Show(SceneObject go, bool shown)
    {
        // The parent is set again on hiding too, which brings back an object that a caller had
        // placed elsewhere. Without an active "UI Root" at waking, uiParent is null and UI objects
        // get no parent.
        go.Transform.SetParent(go.Layer == Layers.UI ? uiParent : Transform);
        go.SetActive(shown);
    }
}

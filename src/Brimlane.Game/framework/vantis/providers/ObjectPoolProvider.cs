/// <summary>Where the game takes spawned objects and gives them back: one pool per resource path.</summary>
public partial class ObjectPoolProvider : AbsSingletonScriptProvider<ObjectPoolProvider>
{
    public static bool isDestroyed;

    public readonly List<GameObjectRecycle> gameObjectRecycles = [];

    /// <summary>What the coming scene wants made behind the loading page: one copy for each mention.</summary>
    public readonly List<string> preloadGameobjects = [];
    public readonly List<string> preloadUIs = [];
    public readonly List<string> preloadTextures = [];
    public readonly List<string> preloadAudios = [];

    public SceneObject? CreateEx(string path, Transform? parent = null) => CreateEx(path, 1, false, parent);

    public SceneObject? CreateEx(string path, bool isGlobal, Transform? parent = null) =>
        CreateEx(path, 1, isGlobal, parent);

    public SceneObject? CreateEx(string path, int count, Transform? parent = null) =>
        CreateEx(path, count, false, parent);

    /// <summary>
    /// Hands out an active object under <paramref name="parent"/>; null if the path has no template. The count and
    /// the flag matter only the first time, when the path's pool is made.
    /// </summary>
    public SceneObject? CreateEx(string path, int count, bool isGlobal, Transform? parent = null)
    {
        CreateRecyclePoolEx(path, count, isGlobal, parent);
        var taken = Retain(path);
        taken?.Transform.SetParent(parent);
        return taken;
    }

    public void DestroyEx(SceneObject? obj) => Release(obj);

    public void CreateRecyclePoolEx(string path, int count, Transform? parent) =>
        CreateRecyclePoolEx(path, count, false, parent);

    /// <summary>Makes and registers the pool of a path, unless it has one.</summary>
    public void CreateRecyclePoolEx(string path, int count, bool isGlobal, Transform? parent = null)
    {
        if (GetRecyclePool(path) is not null)
        {
            return;
        }

        if (!ResourcesManager.Singleton.IsPresent())
        {
            Logger.E("asset is missing!");
        }
        else if (ResourcesManager.Singleton.LoadImmediate<Template>(path) is { } template)
        {
            gameObjectRecycles.Add(CreateRecyclePool(path, template, count, isGlobal, parent));
        }
    }

    /// <summary>Makes a pool and starts its warm-up, without registering it.</summary>
    public GameObjectRecycle CreateRecyclePool(
        string path, Template template, int count, bool isGlobal, Transform? parent)
    {
        var pool = new GameObjectRecycle
        {
            max = count,
            originObj = template,
            isGlobal = isGlobal,
            path = path,
            parent = parent,
        };
        pool.WarmUp();
        return pool;
    }

    public GameObjectRecycle? GetRecyclePool(string path)
    {
        foreach (var pool in gameObjectRecycles)
        {
            if (pool.path == path)
            {
                return pool;
            }
        }
        return null;
    }

    public SceneObject? Retain(string path) => GetRecyclePool(path)?.Retain()?.go;

    /// <summary>Hides an object where it is and frees it for the next take. One from no pool is left alone.</summary>
    public void Release(SceneObject? obj)
    {
        foreach (var pool in gameObjectRecycles)
        {
            foreach (var item in pool.recycleItems)
            {
                if (item.go != obj)
                {
                    continue;
                }

                item.Release();
                return;
            }
        }
    }

    /// <summary>Destroys a path's pool and its objects. Unless forced, it refuses while one is out.</summary>
    public bool DeleteRecyclePool(string path, bool isForce)
    {
        var pools = gameObjectRecycles.FindAll(pool => pool.path == path);
        var items = pools.SelectMany(pool => pool.recycleItems).Reverse().ToList();
        if (!isForce && items.Exists(item => item.IsUsing()))
        {
            return false;
        }

        items.ForEach(item => item.go.Destroy());
        foreach (var pool in pools)
        {
            gameObjectRecycles.Remove(pool);
            pool.originObj = null;
        }
        return true;
    }

    public void ReleaseEx(string path, bool isForce) => DeleteRecyclePool(path, isForce);

    protected override void OnWake()
    {
        base.OnWake();
        gameObjectRecycles.ForEach(pool => pool.WarmUp());
    }

    protected override void OnDestroy() => isDestroyed = true;
}

/*
 * Gives a page its root object, either at once or over several frames, and then lets it be shown.
 * Load takes a ready copy from delegateSyncLoadUI, while AsyncShow runs as a routine on UIPageRoot
 * and waits for delegateAsyncLoadUI to bring the asset. Both ways meet in Adopt, which stores the
 * root, places it in its tier and calls Awake. Once the root is stored NeedsLoading is false, so
 * later shows go straight to Present.
 */
using System.Collections;

public abstract partial class UIPage
{
    const float AsyncLoadSeconds = 10;

    /// <summary>Gives a live copy of the template at a path, told whether the page is global.</summary>
    public static Func<string, bool, SceneObject?>? delegateSyncLoadUI;

    /// <summary>Loads the asset at a path and hands it to the completion.</summary>
    public static Action<string, Action<Asset?>>? delegateAsyncLoadUI;

    /// <summary>
    /// A page with an empty prefabName is never loaded and is presented without a root.
    /// </summary>
    bool NeedsLoading => !HasRoot && prefabName.Length > 0;

    bool Load()
    {
        if (delegateSyncLoadUI is null)
        {
            Debugger.Log("[UI] Set delegateSyncLoadUI first!");
            Debugger.Log("[UI] Cant sync load your ui prefab!");
            return false;
        }

        if (delegateSyncLoadUI(prefabName, life == UILife.Global) is not { } root)
        {
            Debugger.Log("[UI] Cant aync load your ui prefab!");
            return false;
        }

        Adopt(root, isAsync: false);
        return true;
    }

    /// <summary>
    /// Members load one after another, each waiting for the one before. The callback belongs to the
    /// page itself and runs before its group is shown.
    /// </summary>
    IEnumerator AsyncShow(Action? callback)
    {
        yield return UIPageRoot.Instance.StartRoutine(AsyncShowOne(callback));
        foreach (var member in group)
        {
            yield return UIPageRoot.Instance.StartRoutine(member.AsyncShowOne(null));
        }
    }

    IEnumerator AsyncShowOne(Action? callback)
    {
        if (!NeedsLoading)
        {
            Present();
            callback?.Invoke();
            yield break;
        }

        if (delegateAsyncLoadUI is null)
        {
            Debugger.Log("[UI] Set delegateAsyncLoadUI first!");
            yield break;
        }

        delegateAsyncLoadUI(prefabName, asset => FinishAsyncLoad(asset, callback));
        // Polls once a frame until Adopt has stored a root. A failed load stores none, so the wait
        // then lasts until the timeout.
        for (var started = Clock.RealTime; NeedsLoading;)
        {
            if (Clock.RealTime - started >= AsyncLoadSeconds)
            {
                // This ends the waiting, not the load: a completion that comes later still
                // presents the page and calls back.
                Debugger.Log("[UI] Async load your ui prefab timeout!");
                yield break;
            }

            yield return null;
        }
    }

    /// <summary>
    /// The asset serves as a sign of success; the root itself comes from the pool under prefabName.
    /// </summary>
    void FinishAsyncLoad(Asset? asset, Action? callback)
    {
        if (asset is null || ObjectPoolProvider.Instance.CreateEx(prefabName) is not { } root)
        {
            Debugger.Log("[UI] Cant async load your ui prefab!");
            return;
        }

        Adopt(root, isAsync: true);
        Present();
        callback?.Invoke();
    }

    void Adopt(SceneObject root, bool isAsync)
    {
        // The root must be in place before Awake, whose overrides may look up widgets below it.
        AnchorUIGameObject(root);
        Awake();
        isAsyncUI = isAsync;
    }

    void AnchorUIGameObject(SceneObject root)
    {
        gameObjectCached = root;
        transformCached = root.Transform;
        effectItem = MonoUtility.AddComponent<UIEffectItem>(root);
        if (life == UILife.Global)
        {
            root.KeepAcrossScenes();
        }

        CheckUIGameVisiabelSort();
    }

    // A page keeps the depth of its first load: later pages of a tier lie in front of earlier ones.
    void CheckUIGameVisiabelSort()
    {
        var (parent, leastDepth) = UIPageRoot.Instance.TierOf(type);
        if (leastDepth is { } depth)
        {
            // Counted before the page joins the parent: with two pages already in the normal tier,
            // the depth is 1000 + 2 = 1002.
            gameObjectCached.Get<Panel>()?.Depth = depth + GetSort(parent);
        }

        transformCached.SetParent(parent, keepWorld: false);
        transformCached.LocalScale = Vector3.One;
        transformCached.LocalRotation = Quaternion.Identity;
    }
}

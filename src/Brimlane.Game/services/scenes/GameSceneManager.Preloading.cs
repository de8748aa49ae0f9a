/*
 * Loads what the new scene has listed, in the second half of a scene switch. Enter empties the
 * lists before it asks for the level; LoadCompelete then calls the scene's preload function and
 * runs Preload. The counts kept here move the loading bar in Update, and Handle resets them when
 * the switch ends.
 */
using System.Collections;

public partial class GameSceneManager
{
    readonly WaitEndOfFrame oneFrame = WaitEndOfFrame.Instance;
    readonly List<SceneObject> gos = [];
    float needLoadCount = 1;
    float loadCount;
    Transform? gameObjectPool;
    Transform? uiPool;

    static ObjectPoolProvider Pools => ObjectPoolProvider.Instance;

    static List<string>[] PreloadLists =>
        [Pools.preloadGameobjects, Pools.preloadUIs, Pools.preloadTextures, Pools.preloadAudios];

    static void ClearPreloadLists() => Array.ForEach(PreloadLists, list => list.Clear());

    /// <summary>Works through the four lists, one item to a frame, so that the loading page keeps moving.</summary>
    IEnumerator Preload()
    {
        needLoadCount = PreloadLists.Sum(list => list.Count);
        if (needLoadCount == 0)
        {
            // With nothing listed both become 1, so the bar gets its whole preload share instead
            // of dividing zero by zero. With four items, the first adds 1 * 50 / 4 = 12.5 percent.
            needLoadCount = loadCount = 1;
        }

        // All are taken before any goes back, so that a path listed n times leaves n copies in its pool.
        gos.Clear();
        yield return OnePerFrame(Pools.preloadGameobjects, TakeObject);
        gos.ForEach(Pools.DestroyEx);
        gos.Clear();

        yield return OnePerFrame(Pools.preloadUIs, path => Pools.DestroyEx(Pools.CreateEx(path, uiPool)));
        yield return OnePerFrame(Pools.preloadTextures, LoadAsset<Texture>);
        yield return OnePerFrame(Pools.preloadAudios, LoadAsset<SoundClip>);
    }

    IEnumerator OnePerFrame(List<string> paths, Action<string> load)
    {
        foreach (var path in paths)
        {
            load(path);
            // A missing asset counts as well, so the bar still fills.
            loadCount++;
            yield return oneFrame;
        }
    }

    void TakeObject(string path)
    {
        if (Pools.CreateEx(path, gameObjectPool) is { } taken)
        {
            gos.Add(taken);
        }
        else
        {
            ReportMissing(path);
        }
    }

    static void LoadAsset<T>(string path) where T : Asset
    {
        if (ResourcesManager.Singleton.LoadImmediate<T>(path) is null)
        {
            ReportMissing(path);
        }
    }

    static void ReportMissing(string path) => Debugger.LogError($"asset wrong:{path}");
}

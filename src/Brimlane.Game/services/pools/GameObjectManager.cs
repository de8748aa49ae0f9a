using zq.Game.pool;

/// <summary>Takes objects from the scene's <see cref="GameObjectPool"/> and gives them back.</summary>
public static class GameObjectManager
{
    public static bool loadFromResources = true;
    public static readonly Dictionary<string, SceneObject> LoadedObjects = [];

    public static SceneObject LoadGameObject(string assetName) => GameObjectPool.Singleton.CreateEx(assetName);

    public static void UnloadGameObject(SceneObject go) => GameObjectPool.Singleton.DestroyEx(go);
}

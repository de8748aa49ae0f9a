namespace rV.Engine;

/// <summary>A behaviour that lives on the object named "_" plus its class name and destroys any second one.</summary>
public class SingletonScript<T> : Behaviour where T : SingletonScript<T>, new()
{
    static T? sInstance;

    public Transform transformCached = null!;
    public SceneObject gameObjectCached = null!;

    /// <summary>Set before waking to outlive scene loads.</summary>
    public bool IsDontDestroy;

    /// <summary>Set before waking so that a second instance takes its whole object with it.</summary>
    public bool IsDestroyGameObject;

    public static T Instance
    {
        get
        {
            if (!sInstance.IsPresent())
            {
                var name = "_" + typeof(T).Name;
                var holder = SceneObject.FindActive(name) ?? new SceneObject(name);
                sInstance = holder.GetOrAdd<T>();
            }
            return sInstance;
        }
    }

    protected override void OnWake()
    {
        gameObjectCached = Object;
        transformCached = Transform;

        if (!sInstance.IsPresent() || sInstance == this)
        {
            sInstance = (T)this;
        }
        else if (IsDestroyGameObject)
        {
            Object.Destroy();
        }
        else
        {
            Destroy();
        }

        if (IsDontDestroy)
        {
            Object.KeepAcrossScenes();
        }
    }
}

/// <summary>A behaviour of which the process keeps one, made on first use and kept across scene loads.</summary>
public class TUGlobalSingleton<T> : Behaviour where T : TUGlobalSingleton<T>, new()
{
    static readonly Lock _lock = new();
    static T? instance;
    static bool isDestroyed;

    /// <summary>
    /// The instance. Once any <typeparamref name="T"/> has been destroyed this is null for the rest of the run, so
    /// code that may run during shutdown tests it with <c>IsPresent</c>.
    /// </summary>
    public static T Singleton
    {
        get
        {
            if (isDestroyed)
            {
                return null!;
            }

            lock (_lock)
            {
                if (!instance.IsPresent())
                {
                    var holder = new SceneObject(typeof(T).FullName!);
                    instance = holder.Add<T>();
                    holder.KeepAcrossScenes();
                }
                return instance;
            }
        }
        set => instance = value;
    }

    protected override void OnWake()
    {
        if (!instance.IsPresent())
        {
            instance = (T)this;
        }
    }

    protected override void OnDestroy()
    {
        isDestroyed = true;
        instance = null;
    }
}

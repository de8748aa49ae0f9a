/// <summary>A behaviour of which each scene has one: the first to wake, or one made on first use.</summary>
public class TUSingleton<T> : Behaviour where T : TUSingleton<T>, new()
{
    static T? instance;

    public static T Singleton
    {
        get
        {
            if (!instance.IsPresent())
            {
                instance = new SceneObject(typeof(T).FullName!).Add<T>();
            }

            return instance;
        }
        set => instance = value;
    }

    /// <summary>The instance if there is one. Safe while a scene is torn down, since it never makes one.</summary>
    public static T? Existing => instance.IsPresent() ? instance : null;

    protected override void OnWake()
    {
        if (!instance.IsPresent())
        {
            instance = (T)this;
        }
    }

    protected override void OnDestroy() => instance = null;
}

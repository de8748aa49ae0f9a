/// <summary>A plain object of which the process keeps one, made on first use and replaceable.</summary>
public class TSingleton<T> where T : class, new()
{
    static T? instance;

    protected TSingleton()
    {
    }

    public static T Singleton
    {
        get => instance ??= new T();
        set => instance = value;
    }
}

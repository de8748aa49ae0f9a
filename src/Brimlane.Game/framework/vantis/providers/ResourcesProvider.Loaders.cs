// The loaders that a path's prefix chooses between.
public partial class ResourcesProvider
{
    public const string PREFIX_LOCAL = "l://";
    public const string PREFIX_REMOTE = "r://";

    public static AbsObjectLoader NewObjectLoader(string path) =>
        path.Contains(PREFIX_REMOTE) ? new RemoteObjectLoader(path) : new LocalObjectLoader(path);

    /// <summary>Delivers the asset at one path to a callback.</summary>
    public abstract class AbsObjectLoader(string path = "")
    {
        public readonly string path = path;

        public abstract void Load<T>(Action<T?> onLoaded) where T : Asset;
    }

    /// <summary>Loads from the resource store, at once.</summary>
    public class LocalObjectLoader(string address) : AbsObjectLoader(address.Replace(PREFIX_LOCAL, ""))
    {
        public override void Load<T>(Action<T?> onLoaded) where T : class
        {
            if (ResourcesProvider.Load(path) is { } asset)
            {
                onLoaded(asset as T);
            }
        }
    }

    /// <summary>Names an object as "r://bundle.object". Nothing serves such addresses, so it never delivers.</summary>
    public class RemoteObjectLoader(string address) : AbsObjectLoader(address)
    {
        public string assetBundleName => Names[0];
        public string? objName => Names.ElementAtOrDefault(1);

        string[] Names => path.Replace(PREFIX_REMOTE, "").Split('.');

        public override void Load<T>(Action<T?> onLoaded) where T : class
        {
        }
    }
}

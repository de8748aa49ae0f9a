namespace rV.Engine.Res;

/// <summary>Loads one asset, chosen by the device's class, when its object wakes.</summary>
public abstract class AbsObjectLoader<T> : Behaviour where T : Entity
{
    /// <summary>Puts a copy of the asset in the scene, and keeps that.</summary>
    public bool instantiateOne;
    public T? instance;
    public string pathHigh = "";
    public string pathLow = "";

    protected override void OnWake()
    {
        var path = AndroidManager.Instance.IsLowPhone() ? pathLow : pathHigh;
        if (string.IsNullOrEmpty(path))
        {
            return;
        }

        try
        {
            var asset = ResourceStore.Load<Asset>(path);
            instance = (instantiateOne ? CopyOf(asset) : asset) as T;
        }
        catch (Exception)
        {
            Log.Debug(pathHigh);
        }
    }

    static Entity CopyOf(Asset? asset) =>
        asset?.Duplicate() ?? throw new InvalidOperationException("There is nothing to copy.");
}

/// <summary>Gives the renderer on its object the material that suits the device.</summary>
public class MaterialLoader : AbsObjectLoader<Material>
{
    protected override void OnWake()
    {
        base.OnWake();
        Get<Renderer>()?.Material = instance;
    }
}

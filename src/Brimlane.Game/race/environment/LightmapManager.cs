using rV.Engine;
using rV.Engine.Lightmap;

/// <summary>Gathers the lightmaps of objects loaded at run time into the scene's one set.</summary>
public class LightmapManager : SingletonScript<LightmapManager>
{
    public readonly List<LightmapItem> lightmapItems = [];
    public readonly List<LightmapDataWrapper> lightmaps = [];

    public void Register(LightmapItem item)
    {
        if (lightmapItems.Contains(item))
        {
            return;
        }

        lightmapItems.Add(item);
        var slot = item.HasFixedSlot ? item.lightmapOffsetForce : lightmaps.Count;
        if (lightmaps.Count > slot + item.lightmaps.Length)
        {
            lightmaps.RemoveRange(slot, item.lightmaps.Length);
        }

        while (lightmaps.Count < slot)
        {
            lightmaps.Add(new LightmapDataWrapper());
        }

        lightmaps.InsertRange(slot, item.lightmaps);
    }

    public void Unregister(LightmapItem item)
    {
        if (lightmapItems.Remove(item))
        {
            Array.ForEach(item.lightmaps, lightmap => lightmaps.Remove(lightmap));
        }
    }

    /// <summary>Hands the set to the engine and points every item's renderers at their slots in it.</summary>
    public void Reload()
    {
        Atmosphere.Lightmaps = LightmapDataWrapper.Unwrap(lightmaps.ToArray());
        var offset = 0;
        foreach (var item in lightmapItems)
        {
            item.lightmapOffset = offset;
            offset += item.lightmaps.Length;
            item.Load();
        }
    }
}

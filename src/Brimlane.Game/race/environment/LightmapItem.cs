/*
 * Ties one loaded template's renderers to its baked lightmaps. Save walks the objects under
 * rootTransform and records each renderer's path, lightmap index and tiling. When the item wakes
 * it registers with LightmapManager, whose Reload sets lightmapOffset and calls Load, which finds
 * the renderers again by path and shifts their indices to the item's slots.
 */
using rV.Engine.Lightmap;

/// <summary>The baked light of one template: its lightmaps, and where each of its renderers lies in them.</summary>
public class LightmapItem : Behaviour
{
    const int NoFixedSlot = -1;
    const float SecondsBeforeBatching = 1;

    public LightmapDataWrapper[] lightmaps = [];
    public Transform? rootTransform;

    /// <summary>The first slot of these lightmaps in the scene's set.</summary>
    public int lightmapOffset;
    public int lightmapOffsetForce = NoFixedSlot;
    public List<LightmapInfo> lightmapInfos = [];

    internal bool HasFixedSlot => lightmapOffsetForce != NoFixedSlot;

    public string GetPath(Transform target)
    {
        // The root's own name is left out, so a lamp under body under the root gives "body/lamp",
        // a path FindByPath can look up from the root.
        if (target == rootTransform || target.Parent is null)
        {
            return "";
        }

        var above = GetPath(target.Parent);
        return above.Length == 0 ? target.Name : $"{above}/{target.Name}";
    }

    public Transform? FindByPath(string path) => rootTransform.IsPresent() ? rootTransform.Find(path) : null;

    /// <summary>Records what the renderers hold now, renaming objects so that each has a path of its own.</summary>
    public void Save()
    {
        if (!rootTransform.IsPresent())
        {
            return;
        }

        var seen = new HashSet<string>();
        var renames = 0;
        lightmapInfos = [];
        foreach (var part in rootTransform.Object.SelfAndDescendants())
        {
            // The counter is shared by all names: three objects called lamp become lamp, lamp0 and
            // lamp1.
            part.Name += seen.Contains(part.Name) ? $"{renames++}" : "";
            seen.Add(part.Name);
            if (part.Get<Renderer>() is { } renderer)
            {
                lightmapInfos.Add(new LightmapInfo
                {
                    name = part.Name,
                    path = GetPath(part.Transform),
                    lightmapIndex = renderer.LightmapIndex,
                    lightmapTilingOffset = renderer.LightmapScaleOffset,
                });
            }
        }
    }

    public void Load()
    {
        foreach (var info in lightmapInfos)
        {
            if (FindByPath(info.path)?.Object is { IsStatic: true } part && part.Get<Renderer>() is { } renderer)
            {
                // Saved indices count from the item's own first lightmap: index 1 with offset 3
                // becomes 4.
                renderer.LightmapIndex = (HasFixedSlot ? lightmapOffsetForce : lightmapOffset) + info.lightmapIndex;
                renderer.LightmapScaleOffset = info.lightmapTilingOffset;
            }
        }
    }

    protected override void OnWake()
    {
        LightmapManager.Instance.Register(this);
        LightmapManager.Instance.Reload();
    }

    protected override void OnFirstFrame() => CallLater(Batch, SecondsBeforeBatching);

    /// <summary>
    /// With a parent, the siblings under it are combined too.
    /// </summary>
    void Batch() => StaticBatching.Combine((Transform.Parent ?? Transform).Object);
}

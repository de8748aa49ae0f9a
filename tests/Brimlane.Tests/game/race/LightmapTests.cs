/*
 * Checks that LightmapItem appends its lightmaps to the shared array and moves the indices of its
 * static renderers to match.
 */
using rV.Engine.Lightmap;

namespace Brimlane.Tests;

public class LightmapTests
{
    [FreshFact]
    public void Each_item_shifts_its_static_renderers_to_its_own_slots()
    {
        Renderer[] renderers = [Baked(2), Baked(3), Baked(1, isStatic: false), Baked(2, fixedSlot: 8)];

        // The items start at slots 0, 2, 5 and the forced 8, and each index was 1; the third
        // renderer is not static and keeps it.
        Assert.Equal([1, 3, 1, 9], renderers.Select(renderer => renderer.LightmapIndex));
        Assert.Equal(10, Atmosphere.Lightmaps.Length);
    }

    static Renderer Baked(int lightmaps, bool isStatic = true, int fixedSlot = -1)
    {
        var root = new SceneObject();
        // Kept inactive until the item is complete and saved.
        root.SetActive(false);
        var wall = new SceneObject("wall") { IsStatic = isStatic }.Add(new MeshRenderer { LightmapIndex = 1 });
        wall.Transform.SetParent(root.Transform);
        root.Add(new LightmapItem
        {
            rootTransform = root.Transform,
            lightmaps = [.. Enumerable.Range(0, lightmaps).Select(_ => new LightmapDataWrapper())],
            lightmapOffsetForce = fixedSlot,
        }).Save();
        root.SetActive(true);
        return wall;
    }
}

using System.Collections.Concurrent;

namespace Brimlane.Engine;

/// <summary>
/// Computes meshes and textures on other threads as soon as they are known of, so that a scene loads while its
/// loading page moves, and nothing stalls a frame when it first comes into sight. Whatever is wanted before its turn
/// is computed by the thread that wants it. A recipe must therefore change nothing that it shares.
/// </summary>
public static class Preparation
{
    static readonly BlockingCollection<IUploadable> Waiting = [];
    static readonly ConcurrentQueue<IUploadable> Ready = [];
    static bool isRunning;
    static int unfinished;

    public static bool IsBusy => Volatile.Read(ref unfinished) > 0 || !Ready.IsEmpty;

    /// <summary>Called by a window; without one nothing is prepared.</summary>
    public static void Start()
    {
        for (var worker = 0; !isRunning && worker < Math.Max(1, Environment.ProcessorCount / 2); worker++)
        {
            new Thread(Work) { IsBackground = true, Name = nameof(Preparation) }.Start();
        }

        isRunning = true;
    }

    /// <summary>
    /// Every mesh and texture that the objects of the open scenes could draw, shown or hidden, the lightmaps, and those
    /// loaded by path, which the scene keeps to hand until it is left, such as a picture it shows only after a crash.
    /// What lies only in a template comes back with its copies, and is prepared again as they wake.
    /// </summary>
    public static HashSet<IUploadable> InScenes()
    {
        var found = new HashSet<IUploadable>(ReferenceEqualityComparer.Instance);
        found.UnionWith(Atmosphere.Lightmaps.Select(lightmap => lightmap.Colour).OfType<Texture>());
        found.UnionWith(ResourceStore.Held.OfType<IUploadable>());
        var renderers = Scenes.RootObjects.SelectMany(root => root.SelfAndDescendants(includeInactive: true))
            .SelectMany(part => part.Components.OfType<Renderer>());
        foreach (var renderer in renderers)
        {
            var (mesh, far) = renderer is MeshRenderer drawn ? (drawn.Mesh, drawn.FarMesh) : (null, null);
            found.UnionWith(new IUploadable?[] { mesh, far }.OfType<IUploadable>());
            var materials = new[] { renderer.Material, (renderer as MeshRenderer)?.FarMaterial };
            found.UnionWith(materials.OfType<Material>().SelectMany(material => material.Textures));
        }

        return found;
    }

    /// <summary>The next thing that has been prepared and can go to the graphics card.</summary>
    public static IUploadable? TakeReady() => Ready.TryDequeue(out var ready) ? ready : null;

    internal static void Expect(IUploadable? asset)
    {
        // A picture that is drawn into has nothing to prepare.
        if (isRunning && asset is { Uploaded: null } and not RenderTexture)
        {
            Interlocked.Increment(ref unfinished);
            Waiting.Add(asset);
        }
    }

    static void Work()
    {
        while (true)
        {
            PrepareNext();
        }
    }

    // A method of its own, so that an idle worker keeps nothing alive.
    static void PrepareNext()
    {
        var asset = Waiting.Take();
        Log.Guard(() =>
        {
            asset.Prepare();
            Ready.Enqueue(asset);
        });
        Interlocked.Decrement(ref unfinished);
    }
}

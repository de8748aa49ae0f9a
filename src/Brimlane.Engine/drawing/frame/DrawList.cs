using System.Runtime.InteropServices;

namespace Brimlane.Engine;

/// <summary>All that one frame draws: a view for each camera, and the canvas over them.</summary>
public sealed class DrawList
{
    /// <summary>Renderers that woke since the window last asked; none are kept until a window has asked once.</summary>
    static Queue<MeshRenderer>? newcomers;

    readonly List<View> views = [];
    int viewCount;

    public ReadOnlySpan<View> Views => CollectionsMarshal.AsSpan(views)[..viewCount];

    public Canvas Canvas { get; } = new();

    /// <summary>
    /// Hands over the meshes and textures of objects made since the last call, so that they are computed while a
    /// scene loads and not when they first come into sight.
    /// </summary>
    public static void TakeNewcomers(Action<Mesh, Material> prepare, Action<Texture> prepareTexture)
    {
        newcomers ??= [];
        while (newcomers.TryDequeue(out var renderer))
        {
            if (renderer is { Mesh: { } mesh, Material: { } material, IsBatched: false })
            {
                prepare(mesh, material);
                foreach (var texture in material.Textures)
                {
                    prepareTexture(texture);
                }
            }
        }
    }

    /// <summary>Looks at the scene as it now stands.</summary>
    public void Build()
    {
        viewCount = 0;
        AddViews(orthographic: false);
        AddViews(orthographic: true);
        PictureSheet.DropStale();
        Canvas.Clear();
        WidgetRoot.DrawAll(Canvas);
        ImmediateInterface.DrawAll(Canvas);
    }

    internal static void Expect(MeshRenderer renderer) => newcomers?.Enqueue(renderer);

    void AddViews(bool orthographic)
    {
        foreach (var camera in Camera.Live)
        {
            if (camera.IsOrthographic != orthographic)
            {
                continue;
            }

            if (viewCount == views.Count)
            {
                views.Add(new View());
            }

            var view = views[viewCount++];
            view.Aim(camera);
            view.Gather();
        }
    }
}

using System.Runtime.InteropServices;

namespace Brimlane.Engine;

/// <summary>All that one frame draws: a view for each camera, and the canvas over them.</summary>
public sealed class DrawList
{
    readonly List<View> views = [];
    int viewCount;

    public ReadOnlySpan<View> Views => CollectionsMarshal.AsSpan(views)[..viewCount];

    public Canvas Canvas { get; } = new();

    /// <summary>Looks at the scene as it now stands.</summary>
    public void Build()
    {
        viewCount = 0;
        if (!Panel.AnyHidesScene)
        {
            AddViews(orthographic: false);
            AddViews(orthographic: true);
        }

        PictureSheet.DropStale();
        Canvas.Clear();
        WidgetRoot.DrawAll(Canvas);
        ImmediateInterface.DrawAll(Canvas);
    }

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

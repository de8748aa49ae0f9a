using System.Runtime.InteropServices;

namespace Brimlane.Engine;

/// <summary>
/// All that one frame draws: a view for each camera that draws into a picture, a view for each camera that draws onto
/// the window, and the canvas over them.
/// </summary>
public sealed class DrawList
{
    readonly ViewSet pictures = new();
    readonly ViewSet window = new();

    /// <summary>The views of cameras with a <see cref="Camera.Target"/>, to be drawn before the window's.</summary>
    public ReadOnlySpan<View> Pictures => pictures.Views;

    public ReadOnlySpan<View> Views => window.Views;

    public Canvas Canvas { get; } = new();

    /// <summary>Looks at the scene as it now stands.</summary>
    public void Build()
    {
        pictures.Clear();
        window.Clear();
        if (!Panel.AnyHidesScene)
        {
            foreach (var camera in Camera.Live)
            {
                if (camera.Target != null)
                {
                    pictures.Add(camera);
                }
            }

            AddWindowViews(orthographic: false);
            AddWindowViews(orthographic: true);
        }

        PictureSheet.DropStale();
        Canvas.Clear();
        WidgetRoot.DrawAll(Canvas);
        ImmediateInterface.DrawAll(Canvas);
    }

    void AddWindowViews(bool orthographic)
    {
        foreach (var camera in Camera.Live)
        {
            if (camera.IsOrthographic == orthographic && camera.Target == null)
            {
                window.Add(camera);
            }
        }
    }

    /// <summary>Views kept from frame to frame, so that a frame allocates nothing.</summary>
    sealed class ViewSet
    {
        readonly List<View> views = [];
        int count;

        public ReadOnlySpan<View> Views => CollectionsMarshal.AsSpan(views)[..count];

        public void Clear() => count = 0;

        public void Add(Camera camera)
        {
            if (count == views.Count)
            {
                views.Add(new View());
            }

            var view = views[count++];
            view.Aim(camera);
            view.Gather();
        }
    }
}

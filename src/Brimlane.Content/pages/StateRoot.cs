namespace Brimlane.Content;

/// <summary>The root that widget states hang under, with the camera that shows them and takes their input.</summary>
static class StateRoot
{
    const float CameraReach = 10;

    public static void Register() => ResourceStore.RegisterTemplate("UIPrefab/UI Root", Build);

    static SceneObject Build()
    {
        var root = new SceneObject { Layer = Layers.UI };
        root.Add<WidgetRoot>();

        var camera = new SceneObject("Camera") { Layer = Layers.UI };
        camera.Transform.SetParent(root.Transform, keepWorld: false);
        camera.Add(new Camera
        {
            IsOrthographic = true,
            ClearsColour = false,
            CullingMask = Layers.Mask(Layers.UI, Layers.UI3DEffect),
            Near = -CameraReach,
            Far = CameraReach,
        });
        camera.Add<WidgetInput>();
        return root;
    }
}

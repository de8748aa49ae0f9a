/// <summary>The object that all pages hang under, with their camera and their shared sound source.</summary>
public class UIPageRoot : Behaviour
{
    const string RootName = "UI Root";
    const float CameraReach = 10;

    static UIPageRoot? mInstance;

    public Transform root = null!;
    public Transform fixedRoot = null!;
    public Transform normalRoot = null!;
    public Transform popupRoot = null!;
    public Camera uiCamera = null!;

    /// <summary>
    /// Built on first use, and again if the earlier one is no longer present.
    /// </summary>
    public static UIPageRoot Instance => mInstance.IsPresent() ? mInstance : mInstance = Build();

    /// <summary>The parent of a type's pages, and the first one's depth; none where the template's holds.</summary>
    public (Transform Parent, int? LeastDepth) TierOf(UIType type) => type switch
    {
        UIType.Normal => (normalRoot, 1000),
        UIType.Fixed => (fixedRoot, 2000),
        UIType.PopUp => (popupRoot, 3000),
        _ => (root, null),
    };

    static UIPageRoot Build()
    {
        // An active object of this name in the scene is reused, along with its "Camera" child if
        // it has one.
        var holder = SceneObject.FindActive(RootName) ?? new SceneObject(RootName);
        holder.KeepAcrossScenes();
        holder.Layer = Layers.UI;
        MonoUtility.AddComponent<WidgetRoot>(holder);

        var pageRoot = MonoUtility.AddComponent<UIPageRoot>(holder);
        // Must be set before the first Adopt below, which parents each child to root.
        pageRoot.root = holder.Transform;
        pageRoot.uiCamera = AddCamera(pageRoot.Adopt(holder.Find("Camera") ?? new SceneObject("Camera")).Object);
        pageRoot.fixedRoot = pageRoot.Adopt(new SceneObject("FixedRoot"));
        pageRoot.normalRoot = pageRoot.Adopt(new SceneObject("NormalRoot"));
        pageRoot.popupRoot = pageRoot.Adopt(new SceneObject("PopupRoot"));
        // PlaySound fetches this source from the same object and relies on it being there.
        holder.Add<SoundSource>();
        return pageRoot;
    }

    static Camera AddCamera(SceneObject holder)
    {
        var camera = MonoUtility.AddComponent<Camera>(holder);
        camera.IsOrthographic = true;
        camera.OrthographicSize = 1;
        // Leaves the picture drawn before this camera in place, so pages appear over it.
        camera.ClearsColour = false;
        camera.CullingMask = Layers.Mask(Layers.UI, Layers.UI3DEffect);
        // A negative near plane lets the camera see from 10 behind it to 10 in front, so widgets
        // may lie on either side of its own plane.
        camera.Near = -CameraReach;
        camera.Far = CameraReach;
        MonoUtility.AddComponent<WidgetInput>(holder);
        return camera;
    }

    /// <summary>
    /// Puts a child directly under root with a neutral local transform. This matters for a reused
    /// camera object, which may carry a position, turn or scale of its own.
    /// </summary>
    Transform Adopt(SceneObject child)
    {
        child.Layer = Layers.UI;
        var transform = child.Transform;
        transform.SetParent(root, keepWorld: false);
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
        transform.LocalScale = Vector3.One;
        return transform;
    }
}

namespace zq.Utility;

/// <summary>Everyday operations on scene objects: components, buttons, screen positions and casts.</summary>
public static class MonoUtility
{
    /// <summary>The object's component of a type, which is added if it has none.</summary>
    public static T AddComponent<T>(SceneObject obj) where T : Component, new() => obj.GetOrAdd<T>();

    /// <summary>Gives a widget a collider of its own size, so that it takes presses.</summary>
    public static BoxCollider AddBoxCollider(SceneObject obj)
    {
        var collider = AddComponent<BoxCollider>(obj);
        obj.Get<Widget>()!.FitCollider();
        return collider;
    }

    /// <summary>Makes a widget a button that swells while pressed and keeps its colour.</summary>
    public static Button AddButton(SceneObject obj)
    {
        var button = AddButtonWithNoEffect(obj);
        AddComponent<UIAnchorButton>(obj);
        return button;
    }

    public static Button AddButtonWithNoEffect(SceneObject obj)
    {
        AddBoxCollider(obj);
        var button = AddComponent<Button>(obj);
        button.HoverColour = button.PressedColour = null;
        return button;
    }

    /// <summary>The point of the plane z = 0 that the main camera shows at a screen position.</summary>
    public static Point3 GetWorldPos(Vector2 screenPos)
    {
        var ray = Camera.Main!.ScreenToRay(screenPos);
        return ray.Origin + ray.Direction * (float)(-ray.Origin.Z / ray.Direction.Z);
    }

    /// <summary>Where to put a widget so that it lies over a point of the world.</summary>
    public static Point3 GetScreenPos(Point3 worldPos, Camera? cam = null)
    {
        var onScreen = (cam.IsPresent() ? cam : Camera.Main!).WorldToScreen(worldPos);
        return WidgetInput.Camera!.ScreenToWorld(onScreen with { Z = 0 }) with { Z = 0 };
    }

    /// <summary>The material that the renderer shares with others.</summary>
    public static Material? GetMaterial(Renderer render) => render.Material;

    public static bool RayCast(Point3 origin, Vector3 direction, float distance, out RayHit hit, int mask) =>
        Physics.Raycast(origin, direction, distance, out hit, mask);

    /// <summary>
    /// The nearest hit of three parallel rays: from the middle and both ends of a line that runs along
    /// <paramref name="dir"/> and is <paramref name="offset"/> long.
    /// </summary>
    public static bool BoxCast(
        Point3 pos, Vector3 dir, float offset, Vector3 direction, float distance, out RayHit hit, int mask)
    {
        var half = dir * offset / 2;
        var found = false;
        hit = default;
        foreach (var origin in (ReadOnlySpan<Point3>)[pos, pos + -half, pos + half])
        {
            if (RayCast(origin, direction, distance, out var next, mask) && (!found || next.Distance < hit.Distance))
            {
                hit = next;
                found = true;
            }
        }
        return found;
    }

    public static bool SphereCast(
        Point3 pos, float radius, Vector3 direction, float distance, out RayHit hit, int mask = Layers.All) =>
        Physics.SphereCast(pos, radius, direction, distance, out hit, mask);

    public static bool CapsuleCast(Point3 pos, Vector3 dir, float length, float radius,
        Vector3 direction, float distance, out RayHit hit, int mask)
    {
        var half = dir * length / 2;
        return Physics.CapsuleCast(pos + -half, pos + half, radius, direction, distance, out hit, mask);
    }

    public static bool CheckCapsule(Point3 pos, Vector3 dir, float length, float radius, int mask)
    {
        var half = dir * length / 2;
        return Physics.CheckCapsule(pos + -half, pos + half, radius, mask);
    }
}

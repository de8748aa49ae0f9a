/// <summary>A colour picker: dragging over its texture moves the child "point" and picks a pixel.</summary>
public class Palette : Behaviour
{
    /// <summary>The colour picked last.</summary>
    public Colour col;

    Transform paletteSelectPointTsf = null!;
    TextureWidget paletteTex = null!;
    BoxCollider modifyColorColider = null!;
    int texWidth;
    int texHeight;

    // From the bottom row up.
    Colour[] cols = [];

    // The marker's own space as it was at the first drag.
    Matrix4x4? worldToLocalMatrix;

    public void ModifyColor(SceneObject go, Vector2 delta)
    {
        worldToLocalMatrix ??= ReleaseMarker();
        var hit = WidgetInput.LastHit;
        if (hit.Collider != modifyColorColider)
        {
            return;
        }

        paletteSelectPointTsf.LocalPosition = Vector3.Transform(hit.Point.ToVector(), worldToLocalMatrix.Value);
        UpdateColor();
    }

    /// <summary>
    /// Picks the pixel under the marker. The picture's top row is drawn at the widget's top edge, and a place off the
    /// picture keeps the colour picked before.
    /// </summary>
    public void UpdateColor()
    {
        var marker = paletteSelectPointTsf.LocalPosition;
        var column = (int)MathF.Floor(texWidth / paletteTex.Width * marker.X + texWidth / 2f);
        var rowFromTop = (int)MathF.Floor(texHeight / 2f - texHeight / paletteTex.Height * marker.Y);
        if (column >= 0 && column < texWidth && rowFromTop >= 0 && rowFromTop < texHeight)
        {
            col = cols[column + (texHeight - 1 - rowFromTop) * texWidth];
        }
    }

    /// <summary>The palette paints nothing itself: its owner reads <see cref="col"/>.</summary>
    public void Paint() { }

    protected override void OnWake()
    {
        modifyColorColider = MonoUtility.AddBoxCollider(Object);
        WidgetListener.On(Object).Drag = ModifyColor;
        paletteSelectPointTsf = Transform.Find("point")!;
        paletteTex = Get<TextureWidget>()!;

        var image = paletteTex.Texture!;
        (texWidth, texHeight) = (image.Width, image.Height);
        cols = image.ReadPixels();
    }

    Matrix4x4 ReleaseMarker()
    {
        paletteSelectPointTsf.Get<Anchor>()?.RunOnlyOnce = true;
        Matrix4x4.Invert(paletteSelectPointTsf.MatrixRelativeTo(default), out var toLocal);
        return toLocal;
    }
}

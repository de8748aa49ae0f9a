public partial class ColorPage
{
    const string TintProperty = "_MainTint";

    /// <summary>The palette: the colours of the page's swatches. It is empty until the page has woken once.</summary>
    public static Colour[] cols = [];

    static readonly List<MotoPaintMaterialInfo> paintMatInfo = [];

    sealed record MotoPaintMaterialInfo(Material mat, Colour srcCol);

    /// <summary>Gives a bike's paint parts the selected bike's saved colour, and keeps them for previews.</summary>
    public static void InitPaintMaterals(SceneObject? moto)
    {
        if (!moto.IsPresent() || cols.Length == 0)
        {
            return;
        }

        var saved = cols[Bike.color.Get()];
        paintMatInfo.Clear();
        foreach (var part in moto.GetAllInChildren<Renderer>())
        {
            if (part.Name.Contains("paint", StringComparison.Ordinal) && MonoUtility.GetMaterial(part) is { } material)
            {
                paintMatInfo.Add(new(material, saved));
            }
        }

        Paint(saved);
    }

    static void Paint(Colour colour) => paintMatInfo.ForEach(part => part.mat.SetColour(TintProperty, colour));
}

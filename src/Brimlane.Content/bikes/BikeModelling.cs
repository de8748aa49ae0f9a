using static Brimlane.Content.BikeFinishes;

namespace Brimlane.Content;

/// <summary>What the show bike and the cockpit share in turning a recipe into meshes.</summary>
static class BikeModelling
{
    public const float Millimetre = 0.001f;

    /// <summary>Runs a recipe in millimetres, and gives a model in metres about <paramref name="origin"/>.</summary>
    public static MeshBuilder Build(Action<MeshBuilder> recipe, Vector3 origin = default)
    {
        var model = new MeshBuilder();
        using (model.At(-origin * Millimetre, scale: Millimetre))
        {
            recipe(model);
        }

        return model;
    }

    /// <summary>The same, with its corners shaded to a <paramref name="grain"/> in metres.</summary>
    public static MeshBuilder Shaded(Action<MeshBuilder> recipe, Vector3 origin, float grain)
    {
        var model = Build(recipe, origin);
        new Occlusion(grain, model).Shade(model, strength: 0.66f);
        return model;
    }

    public static Mesh Lazy(Action<MeshBuilder> recipe) => Model.Lazy(m => m.Add(Build(recipe)));

    /// <summary>The game recolours this material on every object with "paint" in its name.</summary>
    public static Material Paintwork(BikeEntry entry) =>
        new Material(Shader.Lit).SetColour("_MainTint", entry.StockColour);

    public static Material Glass { get; } = new(Shader.Glass) { Order = -1 };

    public static void ScreenGlass(MeshBuilder m, Vector3[][] rows) => m.Sheet(Smoke, rows, along: 3);

    /// <summary>The beading round a screen's edge.</summary>
    public static void ScreenTrim(MeshBuilder m, Vector3[][] rows)
    {
        m.Tube(Plastic, rows[^1], 3, 5);
        m.Tube(Plastic, rows[0], 4, 5);
        m.Mirrored(() => m.Tube(Plastic, Spline.Through([.. rows.Select(row => row[0])], 3), 4, 5));
    }
}

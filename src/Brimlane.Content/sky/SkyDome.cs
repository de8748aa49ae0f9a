namespace Brimlane.Content;

/// <summary>The dome that travels with the bike, its pictures, and the material that replaces them in rain.</summary>
static class SkyDome
{
    // So far off that it looks the same from the eye as from the bike's wheels.
    const float Radius = 5000;

    static readonly Mesh Dome = Model.Lazy(model =>
    {
        model.Ellipsoid(Finish.Lamp(0xFFFFFF), Vector3.Zero, new Vector3(Radius), sides: 48);
        model.Rewrite(vertex => vertex with { Uv = SkyPicture.UvOf(vertex.Position / Radius) });
    });

    public static Material Overcast { get; } = Showing(Daylight.Rain);

    public static void Register()
    {
        ResourceStore.Register("Texture/sky_morning", () => Daylight.Morning.Sky);
        ResourceStore.Register("Texture/sky_noon", () => Daylight.Noon.Sky);
        ResourceStore.Register("Texture/sky_night", () => Daylight.Night.Sky);
        ResourceStore.Register("Materials/skyfog", () => Overcast);
        ResourceStore.RegisterTemplate("Map/Sky", () =>
        {
            var sky = new SceneObject("Sky") { Layer = RaceLayers.Backdrop };
            sky.Part("skybox01", Dome, Showing(Outdoors.Light));
            return sky;
        });
    }

    static Material Showing(Daylight light) => new(Shader.Sky) { MainTexture = light.Sky, IsTwoSided = true };
}

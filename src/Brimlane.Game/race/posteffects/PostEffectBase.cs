/// <summary>A camera effect with a material of its own. Without one the picture passes through unchanged.</summary>
public abstract class PostEffectBase : ImageEffect
{
    /// <summary>The shaders' clock starts again here, before a float grows too coarse for them.</summary>
    const float LongestTime = 100;

    public Shader? shader;
    public float TimeX = 1;
    public Vector4 ScreenResolution;

    Material? _material;

    public Material? _Material => _material ??= GenerateMaterial(shader);

    protected static Material? GenerateMaterial(Shader? shader) =>
        shader is { IsSupported: true } ? new Material(shader) : null;

    /// <summary>The size of the two working images for a source.</summary>
    protected abstract (int Width, int Height) WorkingSize(RenderTexture source);

    /// <summary>Sets the effect's properties, and gives the image that the second pass reads.</summary>
    protected abstract RenderTexture Prepare(Material material, RenderTexture source, RenderTexture firstResult);

    protected sealed override void OnRenderImage(IImagePasses passes, RenderTexture source, RenderTexture? destination)
    {
        if (_Material is not { } material)
        {
            passes.Draw(source, destination);
            return;
        }

        var (width, height) = WorkingSize(source);
        var reduced = passes.Borrow(width, height);
        var firstResult = passes.Borrow(width, height);
        passes.Draw(source, reduced);

        TimeX += Clock.DeltaTime;
        TimeX = TimeX > LongestTime ? 0 : TimeX;
        ScreenResolution = new Vector4(source.Width, source.Height, 0, 0);
        material.SetFloat("_TimeX", TimeX).SetVector("_ScreenResolution", ScreenResolution);
        var secondSource = Prepare(material, source, firstResult);
        passes.Draw(reduced, firstResult, material, pass: 0);
        passes.Draw(secondSource, destination, material, pass: 1);

        passes.Release(reduced);
        passes.Release(firstResult);
    }

    protected override void OnDisable()
    {
        _material?.Destroy();
        _material = null;
    }
}

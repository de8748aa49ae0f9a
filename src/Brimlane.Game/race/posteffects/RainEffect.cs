/// <summary>Rain streaks and lightning over a picture that a small, blurred copy of itself softens.</summary>
public class RainEffect : PostEffectBase
{
    public const string ShaderName = "ZQ/PostEffect/Rain";
    public const string TexturePath = "Texture/rain_streaks";

    public float Fade = 1;
    public float Intensity = 0.5f;
    public float DirectionX = 0.12f;
    public float Speed = 0.275f;
    public float Size = 1.5f;
    public float Distortion = 0.05f;
    public float StormFlashOnOff = 1;
    public Texture? Texture2;
    public float lerpFactor = 0.5f;

    /// <summary>The working images are the source halved this many times.</summary>
    public int downSampleFactor = 2;

    /// <summary>
    /// Until shader is set here, GenerateMaterial gets null and the base class draws the picture
    /// through unchanged.
    /// </summary>
    protected override void OnFirstFrame()
    {
        shader = Shader.Find(ShaderName);
        Texture2 = ResourcesManager.Singleton.LoadImmediate<Texture>(TexturePath);
    }

    /// <summary>
    /// Each shift halves a side and drops the fraction: at a factor of 2, a 1920 by 1080 source
    /// gives working images of 480 by 270.
    /// </summary>
    protected override (int Width, int Height) WorkingSize(RenderTexture source) =>
        (source.Width >> downSampleFactor, source.Height >> downSampleFactor);

    /// <summary>
    /// firstResult is bound to _BlurTex while still undrawn. That works because the base class
    /// fills it in pass 0, so pass 1 finds the finished blur there.
    /// </summary>
    protected override RenderTexture Prepare(Material material, RenderTexture source, RenderTexture firstResult)
    {
        material
            .SetFloat("_Value", Fade)
            .SetFloat("_Value2", Intensity)
            .SetFloat("_Value3", DirectionX)
            .SetFloat("_Value4", Speed)
            .SetFloat("_Value5", Size)
            .SetFloat("_Value6", Distortion)
            .SetFloat("_Value7", StormFlashOnOff)
            .SetTexture("Texture2", Texture2)
            .SetTexture("_BlurTex", firstResult)
            .SetFloat("_LerpFactor", lerpFactor);
        // Pass 1 reads the full-size source, so the sharp detail comes from here and only the
        // softening from the small copy.
        return source;
    }
}

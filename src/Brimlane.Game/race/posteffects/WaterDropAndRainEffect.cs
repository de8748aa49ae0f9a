/// <summary>Rain, drops that run down the lens, and a blur that streams out from a centre.</summary>
public class WaterDropAndRainEffect : PostEffectBase
{
    public const string ShaderName = "ZQ/PostEffect/WaterDropAndRain";
    public const int perfectWidth = 960;
    public const int perfectHeight = 640;

    public float IntensityRain = 0.5f;
    public float Distortion = 0.05f;
    public float Speed = 1;
    public float DirectionX = 0.12f;
    public float RainSize = 1.5f;
    public float StormFlashOnOff = 1;
    public Vector2 WaterDropSize = new(1, 0.5f);
    public Texture? RainTex;
    public float SampleDist;
    public float SampleStrength = 2.2f;
    public Vector2 Center = new(0.5f, 0.5f);
    public int width = perfectWidth;
    public int height = perfectHeight;
    public float downSampleFactor;

    protected override void OnFirstFrame()
    {
        // Whole numbers, because a float's last digit would round 960 up to 961.
        var (across, down) = Screen.Display;
        // Cross-multiplied form of asking whether the screen is narrower than 3:2. A 1024 by 768
        // screen gives 737280 > 655360 and is fitted by width; 1920 by 1080 gives 1036800 against
        // 1228800 and is fitted by height.
        if (perfectWidth * down > perfectHeight * across)
        {
            // The smaller of the two is taken, so a small screen is never enlarged and
            // downSampleFactor stays at 1 or below.
            width = Math.Min(across, perfectWidth);
            // Adding across - 1 before the whole-number division rounds up. For 1024 by 768, width
            // is 960 and height is 720.
            height = (down * width + across - 1) / across;
            downSampleFactor = (float)width / across;
        }
        else
        {
            height = Math.Min(down, perfectHeight);
            // Rounded up in the same way: 1920 by 1080 gives height 640 and width 1138, from
            // 1137.8.
            width = (across * height + down - 1) / down;
            downSampleFactor = (float)height / down;
        }

        Debugger.Log($"Screen = ({width}, {height})");
        shader = Shader.Find(ShaderName);
    }

    /// <summary>
    /// The source's own size plays no part; the size worked out from the display in the first frame
    /// is used.
    /// </summary>
    protected override (int Width, int Height) WorkingSize(RenderTexture source) => (width, height);

    protected override RenderTexture Prepare(Material material, RenderTexture source, RenderTexture firstResult)
    {
        material
            .SetFloat("_IntensityRain", IntensityRain)
            .SetFloat("_Distortion", Distortion)
            .SetFloat("_Speed", Speed)
            .SetFloat("_DirectionX", DirectionX)
            .SetFloat("_RainSize", RainSize)
            .SetFloat("_StormFlashOnOff", StormFlashOnOff)
            .SetVector("_WaterDropSize", new Vector4(WaterDropSize, 0, 0))
            .SetTexture("_RainTex", RainTex)
            .SetFloat("_fSampleDist", SampleDist)
            .SetFloat("_fSampleStrength", SampleStrength)
            .SetVector("_Center", new Vector4(Center, 0, 0));
        // Pass 1 reads the reduced result of pass 0, not the source, so the final picture is
        // scaled up from the working size.
        return firstResult;
    }
}

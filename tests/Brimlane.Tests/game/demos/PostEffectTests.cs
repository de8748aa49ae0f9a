/*
 * Runs image effects against a Recorder, which notes each draw as text instead of drawing and
 * counts the images on loan. Start adds an effect to a new object and runs a frame before handing
 * it over; Render then passes it a 1280 by 720 source.
 */
using Brimlane.Content;

namespace Brimlane.Tests;

public class PostEffectTests
{
    static T Start<T>() where T : PostEffectBase, new()
    {
        ContentCatalog.Register();
        var effect = new SceneObject("Camera").Add<T>();
        Frames.Run();
        return effect;
    }

    static Recorder Render(PostEffectBase effect)
    {
        var recorder = new Recorder();
        effect.Render(recorder, new RenderTexture(1280, 720));
        return recorder;
    }

    [FreshFact]
    public void RainWorksAtAQuarterAndGivesItsImagesBack()
    {
        var effect = Start<RainEffect>();
        // Just below the limit, so that one render takes the time over it and back to 0.
        effect.TimeX = 99.99f;

        var recorder = Render(effect);

        Assert.Equal(["1280>320 copy", "320>320 pass 0", "1280>window pass 1"], recorder.Draws);
        Assert.Equal(0, recorder.Borrowed);
        Assert.Equal(0, effect.TimeX);
        Assert.Equal(0.275f, effect._Material!.GetFloat("_Value4"));
    }

    /// <summary>
    /// The sizes keep the display's proportions. 1024 by 768 comes down to a width of 960, which
    /// gives 720; 1920 by 1080 comes down to a height of 640, which gives 1137.8, rounded to 1138.
    /// 800 by 480 stays as it is.
    /// </summary>
    [FreshTheory]
    [InlineData(1024, 768, 960, 720)]
    [InlineData(800, 480, 800, 480)]
    [InlineData(1920, 1080, 1138, 640)]
    public void WaterDropsWorkNear960By640(int displayWidth, int displayHeight, int width, int height)
    {
        Screen.Display = (displayWidth, displayHeight);
        var effect = Start<WaterDropAndRainEffect>();

        Assert.Equal((width, height), (effect.width, effect.height));
        Assert.Equal($"{width}>window pass 1", Render(effect).Draws[^1]);
    }

    [FreshFact]
    public void WithoutAUsableShaderThePicturePassesThrough()
    {
        var effect = Start<RainEffect>();
        // Kept before the effect is disabled, so that this very material can be checked for having
        // been destroyed.
        var material = effect._Material;
        effect.Enabled = false;
        effect.shader!.IsSupported = false;

        Assert.False(material.IsPresent());
        Assert.Equal(["1280>window copy"], Render(effect).Draws);
    }

    sealed class Recorder : IImagePasses
    {
        public List<string> Draws { get; } = [];

        /// <summary>
        /// Zero after a render means that Release was called as often as Borrow.
        /// </summary>
        public int Borrowed { get; private set; }

        public RenderTexture Borrow(int width, int height)
        {
            Borrowed++;
            return new RenderTexture(width, height);
        }

        public void Release(RenderTexture image) => Borrowed--;

        public void Draw(RenderTexture source, RenderTexture? destination, Material? material, int pass) =>
            Draws.Add($"{source.Width}>{destination?.Width.ToString() ?? "window"} "
                + (material == null ? "copy" : $"pass {pass}"));
    }
}

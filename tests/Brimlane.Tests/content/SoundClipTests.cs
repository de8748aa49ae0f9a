using Brimlane.Content;

namespace Brimlane.Tests;

public class SoundClipTests
{
    [FreshFact]
    public void NoClipClipsLeansOrClicks()
    {
        Sounds.Register();
        Assert.Equal(17, ResourceStore.Paths.Count());

        Assert.All(ResourceStore.Paths, path =>
        {
            var samples = ResourceStore.Load<SoundClip>(path)!.Samples;
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
            Assert.InRange(samples.Average(), -0.001f, 0.001f);

            // A loop's joint is a step like those around it; any other clip starts and ends in silence.
            float[] around = [.. samples[^200..], .. samples[..200]];
            var steps = around.Zip(around.Skip(1), (a, b) => MathF.Abs(b - a)).ToList();
            var joint = steps[199];
            steps.RemoveAt(199);
            Assert.True(joint <= steps.Max(), $"{path} jumps by {joint} at its end");
        });
    }
}

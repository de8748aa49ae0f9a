/*
 * Has the Brimlane.Playtest program draw scenes into PNG files and then examines their pixels.
 * Look passes a list of steps to one run and returns after it has ended, so the pictures can be
 * decoded straight away. File gives the path both for the step that saves a picture and for
 * reading it back.
 */
using Brimlane.Content;
using SkiaSharp;

namespace Brimlane.Tests;

/// <summary>Pictures from the real renderer.</summary>
public sealed class RendererTests : IDisposable
{
    readonly VirtualDisplay display = new();

    public void Dispose() => display.Dispose();

    [Fact]
    public void EveryDemoRunsAndIsDrawnAndEachEffectChangesThePicture()
    {
        // The scene "test" leaves time standing, so it comes last.
        var scenes = DemoScenes.Names.OrderBy(name => name == "test");
        // Three steps per scene, all in a single run: open it, wait, save the picture under the
        // scene's name.
        Look([.. scenes.SelectMany(name => new[] { $"scene:{name}", "wait:3", File(name) })]);

        using var plain = SKBitmap.Decode(File("TestBase"));
        Assert.Equal(0, ChangedShare("RvSqliteTest"));
        Assert.InRange(ChangedShare("RainEffect"), 0.3, 1);
        Assert.InRange(ChangedShare("WaterDropAndRainEffect"), 0.3, 1);
        // The upper half has 640 * 180 = 115,200 pixels, so the counter must change between 12 and
        // 5,760 of them.
        Assert.InRange(ChangedShare("ShowFPS"), 0.0001, 0.05);

        // Of the upper half, since each scene has a caption of its own below.
        double ChangedShare(string scene)
        {
            using var changed = SKBitmap.Decode(File(scene));
            // Pixels come row by row from the top, so the first half of the list is the upper half
            // of the picture.
            return plain.Pixels.Zip(changed.Pixels).Take(plain.Width * plain.Height / 2)
                .Average(pair => pair.First == pair.Second ? 0 : 1);
        }
    }

    [Fact]
    public void WhatLiesAtPlusXIsOnTheRightAndTheGroundIsBelow()
    {
        Look(["scene:TestBase", File("yard")]);

        using var picture = SKBitmap.Decode(File("yard"));
        // Comparing two channels leaves out greys of any brightness, since their red and blue are
        // alike.
        var orangeCones = MiddleOf(pixel => pixel.Red > pixel.Blue + 80);
        var blueBollards = MiddleOf(pixel => pixel.Blue > pixel.Red + 110);
        Assert.True(orangeCones is { X: < 0.45f, Y: > 0.4f }, "The cones stand at -x.");
        Assert.True(blueBollards is { X: > 0.55f, Y: > 0.4f }, "The bollards stand at +x.");

        Vector2 MiddleOf(Func<SKColor, bool> matches)
        {
            var found = picture.Pixels.Index().Where(pixel => matches(pixel.Item))
                .Select(pixel => pixel.Index).ToList();
            // At a width of 640, index 1290 is column 10 of row 2. Both averages become shares of
            // the picture, from 0 at the left and top. Average throws on an empty list, so a
            // missing colour fails the test too.
            return new Vector2(
                (float)found.Average(index => index % picture.Width) / picture.Width,
                (float)found.Average(index => index / picture.Width) / picture.Height);
        }
    }

    /// <summary>
    /// Within this class the name hides System.IO.File.
    /// </summary>
    string File(string name) => display.PathOf(name + ".png");

    void Look(string[] steps)
    {
        var viewer = display.StartOurs("Brimlane.Playtest", ["look", "--size", "640x360", .. steps]);
        Assert.True(viewer.WaitForExit() == 0, string.Join('\n', viewer.Lines));
    }
}

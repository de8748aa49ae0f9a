/*
 * Checks how ResourcesManager keeps answers and queues scenes, how MaterialLoader picks a material
 * for the device, and how ResourceCommon handles paths and addresses. Assets and scenes are
 * registered in ResourceStore and Scenes first, then asked for through the manager, whose answers
 * stay until Release or ReleaseAll.
 */
using rV.Engine.Res;

namespace Brimlane.Tests;

public class ResourcesManagerTests
{
    static ResourcesManager Resources => ResourcesManager.Singleton;

    [FreshFact]
    public void AnAnswerIsKeptUntilItIsReleasedEvenWhenItWasNone()
    {
        Assert.Null(Resources.LoadImmediate<TextAsset>("note"));
        ResourceStore.Register("note", () => new TextAsset("hello"));
        // The earlier null was kept as the answer, so the asset registered since stays unseen
        // until the release below.
        Assert.Null(Resources.LoadImmediate<TextAsset>("note"));

        Resources.Release<TextAsset>("note");
        var note = Resources.LoadImmediate<TextAsset>("note");
        Assert.NotNull(note);
        // Asking for the same path as another type gives null and must not push out the text asset
        // already held.
        Assert.Null(Resources.LoadImmediate<SoundClip>("note"));
        Assert.Same(note, Resources.LoadImmediate<TextAsset>("note"));

        Resources.ReleaseAll();
        Assert.NotSame(note, Resources.LoadImmediate<TextAsset>("note"));
    }

    [FreshFact]
    public void ScenesLoadOneAfterTheOther()
    {
        var events = new List<string>();
        Scenes.Register("a", () => events.Add("a"));
        Scenes.Register("b", () => events.Add("b"));

        Resources.LoadLevel("a", () => events.Add("a done"), needAsync: true, needAddtive: false);
        // Though not asynchronous, this load waits for the one before it, hence its progress of 0.
        var last = Resources.LoadLevel("b", () => events.Add("b done"), needAsync: false, needAddtive: true);
        Assert.Equal(0, last.Prograss);
        Frames.Run(5);

        Assert.Equal(["a", "a done", "b", "b done"], events);
        // Scene b was added on top, so a remains the current one.
        Assert.Equal((100, "a"), (last.Prograss, Scenes.Current));
    }

    [FreshTheory]
    [InlineData(26, "fine")]
    [InlineData(10, "coarse")]
    public void ALoaderGivesItsRendererACopyOfTheMaterialForTheDevice(int apiLevel, string path)
    {
        // The level has to be set before the loader is added, as it decides between pathHigh and
        // pathLow; only the expected path is registered, so a wrong choice finds no material.
        Device.Activity.Attach(apiLevel);
        var material = new Material(Shader.Unlit) { Colour = Colour.Red };
        ResourceStore.Register(path, () => material);
        var renderer = new SceneObject().Add<MeshRenderer>();

        renderer.Object.Add(new MaterialLoader { pathHigh = "fine", pathLow = "coarse", instantiateOne = true });

        Assert.Equal(Colour.Red, renderer.Material!.Colour);
        // With instantiateOne the renderer owns a copy, and changing it leaves the stored material
        // alone.
        Assert.NotSame(material, renderer.Material);
    }

    [Fact]
    public void PathsAreTakenApartWhateverTheirSlashes()
    {
        Assert.Equal("Project.apk", ResourceCommon.GetFileName(@"c:\new\Project.apk", suffix: true));
        Assert.Equal("Main", ResourceCommon.GetFileName("Assets/Scenes/Main.scene", suffix: false));
        Assert.Equal("/data/new/", ResourceCommon.GetFloder(@"file:///data\new/a.bytes"));
        // The last "Assets/" in the path is the one that counts.
        Assert.Equal("Assets/b", ResourceCommon.GetAssetPath("/x/Assets/a/Assets/b"));
        // The only dot comes before the last slash, so there is no suffix to cut off and the call
        // throws.
        Assert.ThrowsAny<ArgumentException>(() => ResourceCommon.GetFileName("a.b/c", suffix: false));
        Assert.Contains("find /", Assert.Throws<ArgumentException>(() => ResourceCommon.GetFloder("a")).Message);
    }

    [FreshFact]
    public void TheUpdateServerIsTheOneThatTheBuildNames()
    {
        ResourceCommon.isAssetOnServer = true;

        Assert.Equal("http://localhost/AssetBundles/Android/Project.apk", ResourceCommon.ApkAddress);
        Assert.Equal("http://localhost/AssetBundles/Android/Apk_version.bytes", ResourceCommon.ApkVersionAddress);
    }
}

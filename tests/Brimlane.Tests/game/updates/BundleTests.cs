/*
 * Packs small bundles into the persistent folder and loads them back by resource path, by guid or
 * as a scene. Install writes one bundle and then the whole index again, so each test installs
 * everything it needs before its first load. The constructor turns bundle loading on and makes the
 * folder that Install writes to. The remaining tests need no index: they check the progress figure
 * and bundles that are cut short.
 */
using SkiaSharp;

namespace Brimlane.Tests;

public class BundleTests
{
    /// <summary>
    /// Collects the index lines of every Install in a test, because the index file is overwritten
    /// each time.
    /// </summary>
    string entries = "";

    public BundleTests()
    {
        ResourceCommon.isUseAssetBundle = true;
        ResourceCommon.CheckFolder(ResourceCommon.PersistPath);
    }

    static ResourcesManager Resources => ResourcesManager.Singleton;

    [FreshFact]
    public void EachKindOfAssetLoadsByItsResourcePath()
    {
        using var red = Texture.FromFunction(2, 1, (_, _) => Colour.Red).Rasterise();
        var png = red.Encode(SKEncodedImageFormat.Png, quality: 100).ToArray();
        ResourceStore.RegisterTemplate("Props/Cone", () => new SceneObject());
        // The asset is asked for as "Flag": its name without the Assets/Resources/ prefix and the
        // extension.
        Install("a", new("Assets/Resources/Flag.tga", BundleKind.Picture, png));
        // The four bytes of one float come back as a single sample.
        Install("b", new("Assets/Resources/Beep.ogg", BundleKind.Sound, BitConverter.GetBytes(0.5f)));
        Install("c", new("Assets/Resources/Marker.prefab", BundleKind.BuiltIn, "Props/Cone"));

        Assert.Equal([Colour.Red, Colour.Red], Resources.LoadImmediate<Texture>("Flag")!.ReadPixels());
        Assert.Equal([0.5f], Resources.LoadImmediate<SoundClip>("Beep")!.Samples);
        Assert.Equal("Cone(Clone)", Resources.LoadImmediate<Template>("Marker")!.Instantiate().Name);
        // The template is in the store, but with bundles on it is reached only through the Marker
        // bundle that names it.
        Assert.Null(Resources.LoadImmediate<Template>("Props/Cone"));

        var flag = Resources.LoadImmediate<Texture>("Flag");
        Assert.Same(flag, Resources.LoadImmediate<Texture>("Flag"));
        Resources.Release<Texture>("Flag");
        Assert.NotSame(flag, Resources.LoadImmediate<Texture>("Flag"));
    }

    [FreshFact]
    public void ASharedBundleStaysUntilItsLastUserIsReleased()
    {
        Install("shared", new("shared", BundleKind.Text, ""));
        Install("a", new("a", BundleKind.Text, ""), needs: "shared");
        // No index line exists for "unlisted"; the load must carry on without it.
        Install("b", new("b", BundleKind.Text, ""), needs: "shared,unlisted");
        var manager = new AssetInfoManager();
        var size = 0;
        manager.LoadAssetBundle(manager.GetAssetInfoByPath("a")!, ref size);
        manager.LoadAssetBundle(manager.GetAssetInfoByPath("b")!, ref size);
        var shared = manager.GetAssetInfoByGUID("shared")!.mAssetBundle;

        // Each entry is listed with size 100, and the shared bundle counts for both users: a and
        // shared make 200, b and shared another 200.
        Assert.Equal(400, size);
        manager.ReleaseAssetBundleAsset("a");
        // Bundle b still uses it, so releasing a alone must not unload it.
        Assert.True(shared.IsPresent());
        manager.ReleaseAssetBundleAsset("b");
        Assert.False(shared.IsPresent());
    }

    [FreshFact]
    public void ASceneLoadsAfterItsBundles()
    {
        Install("shared", new("shared", BundleKind.Text, ""));
        Install("track", new("Assets/Scenes/Track.scene", BundleKind.Text, ""), needs: "shared");
        Scenes.Register("Track", () => { });

        var load = Resources.LoadLevel("Track", null, needAsync: true, needAddtive: false);
        Background.RunFramesUntil(() => load.Complete);

        Assert.Equal("Track", Scenes.Current);
        // The scene's own bundle and the shared one, 100 each, both counted as loaded.
        Assert.Equal((200, 200), (load.mAllDependencesAssetSize, load.mLoadDependencesAssetSize));
    }

    /// <summary>
    /// Each part is cut to a whole number before they are added: a third of 80 gives 26 and 0.999
    /// of 20 gives 19, so 45. With no bundles to load, their share counts as full: 80 + 19 = 99.
    /// </summary>
    [Theory]
    [InlineData(50, 100, 0.5f, 50)]
    [InlineData(1, 3, 0.999f, 45)]
    [InlineData(0, 0, 0.999f, 99)]
    public void ASceneLoadShowsFourFifthsBundlesAndOneFifthScene(int loaded, int all, float scene, int shown)
    {
        var load = new ResourceAsyncOperation(RequestType.LOADSCENE)
        {
            mLoadDependencesAssetSize = loaded,
            mAllDependencesAssetSize = all,
            asyncOperation = new Underway(scene),
        };

        Assert.Equal(shown, load.Prograss);
        // Only completion shows 100, whatever the parts add up to.
        load.Complete = true;
        Assert.Equal(100, load.Prograss);
    }

    [FreshFact]
    public void AFileOutsideTheContentFolderIsNeverRead()
    {
        // The guid is also the file name, so this bundle is written one level above the content
        // folder and listed in the index; the null must come from a refusal.
        Install("../outside", new("Assets/Resources/secret", BundleKind.Text, "hidden"));

        Assert.Null(Resources.LoadImmediate<TextAsset>("secret"));
        Assert.Contains("refused", Assert.Single(Logged.TakeErrors()));
    }

    [FreshFact]
    public void ABundleCutShortAnywhereIsAnError()
    {
        var whole = Bundle.Pack(new BundleEntry("name", BundleKind.Text, "text"));

        Assert.All(Enumerable.Range(0, whole.Length), length => Assert.Null(Bundle.FromBytes(whole[..length])));
        // One error for every length from 0 to one byte short of the whole, which makes
        // whole.Length of them.
        Assert.Equal(whole.Length, Logged.TakeErrors().Length);
    }

    void Install(string guid, BundleEntry entry, string needs = "")
    {
        File.WriteAllBytes(ResourceCommon.GetPersistPath(guid + ".bytes"), Bundle.Pack(entry));
        entries += $"<a path='{entry.Name}' guid='{guid}' level='0' size='100' depency='{needs}'/>";
        File.WriteAllText(ResourceCommon.GetPersistPath("Asset_info.bytes"), $"<list>{entries}</list>");
    }

    /// <summary>
    /// Stands still at a given progress, so that the sum can be checked without loading a scene.
    /// </summary>
    sealed class Underway(float progress) : Operation
    {
        public override float Progress => progress;
    }
}

using System.Text;
using static Brimlane.Tests.UpdateServer;

namespace Brimlane.Tests;

public sealed class UpdaterTests : IDisposable
{
    const string List = "Asset_info.bytes";

    readonly UpdateServer server = new();
    int completions;

    public UpdaterTests()
    {
        ResourceCommon.serverHost = server.Address;
        ResourceCommon.isAssetOnServer = ResourceCommon.isUseAssetBundle = true;
        OfferVersion("1.0.2", forced: false);
        Publish(("news", "Monday"), ("tips", "Brake late"));
    }

    static ResourceUpdateManager Updater => ResourceUpdateManager.Singleton;

    static Dictionary<string, byte[]> Stored =>
        Directory.GetFiles(ResourceCommon.PersistPath).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);

    public void Dispose() => server.Dispose();

    [FreshFact]
    public void AFirstUpdateFetchesEverythingAndTheNextOnlyWhatChanged()
    {
        UpdateForTheFirstTime();
        Assert.Equal(["Apk_version.bytes", List, "news.bytes", "tips.bytes", List], server.Requests);

        Publish(("news", "Tuesday"), ("tips", "Brake late"));
        Assert.Empty(Update());
        Assert.Equal(["Apk_version.bytes", List, "news.bytes", List], server.Requests);
        Assert.Equal(server.Files["news.bytes"].Length, Updater.mAllNeedDownLoadBytes);

        Assert.Empty(Update());
        Assert.Equal(["Apk_version.bytes", List], server.Requests);
        Assert.Equal(3, completions);
        Assert.Equal("Tuesday", ResourcesManager.Singleton.LoadImmediate<TextAsset>("news")!.Text);
    }

    [FreshTheory]
    [InlineData(5, Fault.ServerError, "Tuesday")]
    [InlineData(6, Fault.ServerError, "Monday")]
    [InlineData(5, Fault.CutShort, "Tuesday")]
    public void AFileGetsSixTries(int failures, Fault fault, string loaded)
    {
        UpdateForTheFirstTime();
        Publish(("news", "Tuesday"));
        server.FaultOf = (name, tries) => name == "news.bytes" && tries <= failures ? fault : Fault.None;

        var errors = Update(until: () => Updater.mForceTermination);

        var gaveUp = failures == 6;
        Assert.Equal(6, server.Requests.Count("news.bytes".Equals));
        Assert.Equal((gaveUp, gaveUp ? 1 : 2), (errors[^1].StartsWith("www error!"), completions));
        Assert.Equal(!gaveUp, Stored[List].SequenceEqual(server.Files[List]));
        Assert.Equal(loaded, ResourcesManager.Singleton.LoadImmediate<TextAsset>("news")!.Text);
    }

    [FreshFact]
    public void ContentPublishedDuringAnUpdateIsFetchedByTheNext()
    {
        UpdateForTheFirstTime();
        Publish(("news", "Tuesday"), ("tips", "Brake late"));
        server.FaultOf = (name, tries) =>
        {
            if (name == List && tries == 2)
            {
                Publish(("news", "Wednesday"), ("tips", "Brake late"));
            }

            return Fault.None;
        };

        Assert.Empty(Update());
        Assert.Empty(Update());

        Assert.Equal(["Apk_version.bytes", List, "news.bytes", List], server.Requests);
        Assert.Equal("Wednesday", ResourcesManager.Singleton.LoadImmediate<TextAsset>("news")!.Text);
    }

    [FreshTheory]
    [InlineData("news.bytes", 1, true)]
    [InlineData("news.bytes", 1, false)]
    [InlineData(List, 2, true)]
    public void WhatArrivesCutShortReplacesNothing(string file, int request, bool packed)
    {
        UpdateForTheFirstTime();
        var before = Stored;
        ResourceCommon.isAssetCompress = packed;
        Publish(("news", "Tuesday"));
        server.FaultOf = (name, tries) => name == file && tries == request ? Fault.CutShortUnannounced : Fault.None;

        Assert.Single(UpdateUntilAnError());

        Assert.Equal(before.Keys.Order(), Stored.Keys.Order());
        Assert.Equal(before[file], Stored[file]);
        Assert.Equal(before[List], Stored[List]);
    }

    [FreshTheory]
    [InlineData("<l><a guid='../escaped' md5='1' size='1'/></l>", "refused")]
    [InlineData(@"<l><a guid='news' md5='1' size='1'/><a guid='..\escaped' md5='1' size='1'/></l>", "refused")]
    [InlineData("<l><a guid='Asset_info' md5='1' size='1'/></l>", "refused")]
    [InlineData("<!DOCTYPE l [<!ENTITY e SYSTEM 'file:///etc/hostname'>]><l>&e;</l>", "DTD")]
    public void AHostileListIsRefusedBeforeAnythingIsFetched(string list, string complaint)
    {
        UpdateForTheFirstTime();
        var before = Stored;
        server.Files[List] = Encoding.UTF8.GetBytes(list);

        Assert.Contains(complaint, Assert.Single(UpdateUntilAnError()));

        Assert.Equal(["Apk_version.bytes", List], server.Requests);
        Assert.Equal(before, Stored);
    }

    [FreshFact]
    public void AnotherVersionIsFetchedOnlyWhenItIsForced()
    {
        server.Files["next.apk"] = [1, 2, 3];
        OfferVersion("2.0", forced: false);
        Update(until: () => Updater.message == "check min version:2.0");
        Assert.Single(server.Requests);

        OfferVersion("2.0", forced: true);
        Assert.Empty(Update(until: () => Logged.Lines.Contains("install apk!")));
        Assert.Equal([1, 2, 3], Stored["Project.apk"]);
        Assert.Equal(0, completions);
    }

    [FreshFact]
    public void WithoutBundlesTheSameVersionCompletesAtOnceAndFetchesNoContent()
    {
        ResourceCommon.isUseAssetBundle = false;

        Assert.Empty(Update());

        Assert.Equal((1, false, false), (completions, Updater.mComplete, Updater.isUpdateApkState));
        Assert.Equal(["Apk_version.bytes"], server.Requests);
        Assert.False(Path.Exists(ResourceCommon.PersistPath));
    }

    [FreshFact]
    public void AServerCannotOfferAFileOfThisMachineAsThePackage()
    {
        OfferVersion("2.0", forced: true, address: "file://" + Environment.ProcessPath);

        Assert.Contains("refused", Assert.Single(UpdateUntilAnError()));
        Assert.False(Path.Exists(ResourceCommon.PersistPath));
    }

    [FreshFact]
    public void TheVersionFileGetsOneTry()
    {
        server.Files.Clear();

        var errors = Update(until: () => !Updater.mNetworkConnections);

        Assert.Contains("404", errors[0]);
        Assert.Single(server.Requests);
    }

    [FreshFact]
    public void ADownloadShowsItsProgressAndGivesUpOnSilence()
    {
        server.Files["big"] = new byte[1000];
        server.FaultOf = (_, _) => Fault.Stall;

        using (var halfway = new Download(server.Address + "/big"))
        {
            Background.RunFramesUntil(() => halfway.Progress == 0.5f);
        }

        using var impatient = new Download(server.Address + "/big", patienceSeconds: 0.05f);
        Background.RunFramesUntil(() => impatient.IsDone);
        Assert.Contains("in time", impatient.Error);
        Assert.Empty(impatient.Bytes);
    }

    [FreshTheory]
    [InlineData(true, "assets")]
    [InlineData(false, "StreamingAssets")]
    public void WithoutAServerContentComesFromTheProgramsOwnFolder(bool onAndroid, string folder)
    {
        if (onAndroid)
        {
            Device.Activity.Attach();
        }

        ResourceCommon.isAssetOnServer = false;
        Host.ProgramFolder = Path.Join(Host.DataFolder, "my program");
        var shipped = Directory.CreateDirectory(Path.Join(Host.ProgramFolder, folder, "AssetBundles/Android"));
        foreach (var (name, bytes) in server.Files)
        {
            File.WriteAllBytes(Path.Join(shipped.FullName, name), bytes);
        }

        UpdateForTheFirstTime();

        Assert.Empty(server.Requests);
    }

    void OfferVersion(string version, bool forced, string? address = null)
    {
        address ??= server.Address + "/next.apk";
        server.Files["Apk_version.bytes"] = Encoding.UTF8.GetBytes(
            $"<v version='{version}' forceUpdate='{forced}' size='3' updateAddress='{address}'/>");
    }

    void Publish(params (string Name, string Text)[] assets)
    {
        string entries = "", scratch = Path.Join(Host.DataFolder, "scratch");
        foreach (var (name, text) in assets)
        {
            var path = AssetInfo.PathOf<TextAsset>(name);
            File.WriteAllBytes(scratch, Bundle.Pack(new BundleEntry(path, BundleKind.Text, text)));
            if (ResourceCommon.isAssetCompress)
            {
                GzipHelper.LZMAFile(scratch);
            }

            var size = (server.Files[name + ".bytes"] = File.ReadAllBytes(scratch)).Length;
            entries += $"<a path='{path}' guid='{name}' md5='{text}' level='0' size='{size}'/>";
        }
        server.Files[List] = Encoding.UTF8.GetBytes($"\uFEFF<list>{entries}</list>");
    }

    void UpdateForTheFirstTime()
    {
        Assert.StartsWith("file not exists!", Assert.Single(Update()));
        Assert.Equal([List, "news.bytes", "tips.bytes"], Stored.Keys.Order(StringComparer.Ordinal));
    }

    string[] UpdateUntilAnError()
    {
        var failed = false;
        Log.Written += (level, _) => failed |= level == LogLevel.Error;
        return Update(until: () => failed);
    }

    /// <summary>Runs an update to its completion or another end, and returns the errors that it logged.</summary>
    string[] Update(Func<bool>? until = null)
    {
        server.Requests.Clear();
        var before = completions;
        Updater.UpdateApkVersion(() => completions++);
        Background.RunFramesUntil(() => completions > before || until?.Invoke() == true);
        return Logged.TakeErrors();
    }
}

/*
 * Runs ResourceUpdateManager and the Download class against an UpdateServer and checks what is
 * requested, stored, logged and reported. The constructor points the global ResourceCommon
 * settings at the server and publishes two assets; a test then changes the published content or
 * sets a fault and calls Update. Update steps frames until a callback is called or a condition
 * holds, and returns the logged errors. Publish writes the whole asset list, so Relist, Rehash and
 * Break, which edit it, must come afterwards. Update also empties the server's record of requests,
 * which restarts the count of tries given to FaultOf.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using static Brimlane.Tests.UpdateServer;

namespace Brimlane.Tests;

public sealed class UpdaterTests : IDisposable
{
    const string List = "Asset_info.bytes";

    readonly UpdateServer server = new();
    /// <summary>
    /// Update passes callbacks that feed these two, and tests compare them with counts taken
    /// earlier or with totals for the whole test.
    /// </summary>
    readonly List<string> terminations = [];
    int completions;

    public UpdaterTests()
    {
        ResourceCommon.serverHost = server.Address;
        ResourceCommon.isAssetOnServer = ResourceCommon.isUseAssetBundle = true;
        // A version equal to the program's own lets the update go on to the content; another one,
        // such as 2.0, leads to the package instead.
        OfferVersion("1.0.2", forced: false);
        Publish(("news", "Monday"), ("tips", "Brake late"));
    }

    static ResourceUpdateManager Updater => ResourceUpdateManager.Singleton;

    /// <summary>
    /// Reads the files anew on each use, so a copy kept in a variable is a snapshot to compare with
    /// later. GetFiles throws if the folder does not exist.
    /// </summary>
    static Dictionary<string, byte[]> Stored =>
        Directory.GetFiles(ResourceCommon.PersistPath).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);

    public void Dispose() => server.Dispose();

    [FreshFact]
    public void AFirstUpdateFetchesEverythingAndTheNextOnlyWhatChanged()
    {
        UpdateForTheFirstTime();
        // An update asks for the version file, then the list, then the assets that differ, and
        // then the list once more.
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

    [FreshFact]
    public void AHashThatDiffersOnlyInLetterCaseIsAChange()
    {
        UpdateForTheFirstTime();
        // The file stays the same while its listed md5 turns to capitals: comparing the two lists
        // must see a change, yet checking the downloaded file must accept the capitals.
        Rehash("news", Md5Of(server.Files["news.bytes"]).ToUpperInvariant());

        Assert.Empty(Update());
        Assert.Equal(["Apk_version.bytes", List, "news.bytes", List], server.Requests);
        Assert.Equal("Monday", ResourcesManager.Singleton.LoadImmediate<TextAsset>("news")!.Text);
    }

    [FreshTheory]
    [InlineData(5, Fault.ServerError, "Tuesday")]
    [InlineData(6, Fault.ServerError, "Monday")]
    [InlineData(5, Fault.CutShort, "Tuesday")]
    public void AFileGetsSixTries(int failures, Fault fault, string loaded)
    {
        UpdateForTheFirstTime();
        Publish(("news", "Tuesday"));
        // Requests is emptied when Update begins, so tries counts from 1 again: 5 failures leave
        // the sixth try to succeed, 6 leave none.
        server.FaultOf = (name, tries) => name == "news.bytes" && tries <= failures ? fault : Fault.None;

        var errors = Update(until: () => Updater.mForceTermination);

        var gaveUp = failures == 6;
        Assert.Equal(6, server.Requests.Count("news.bytes".Equals));
        // The first update already completed once, so giving up leaves completions at 1 and
        // success makes it 2.
        Assert.Equal((gaveUp, gaveUp ? 1 : 2), (errors[^1].StartsWith("www error!"), completions));
        // The reason passed to the termination callback is also logged, just before the final
        // error.
        Assert.Equal(gaveUp ? [errors[^2]] : (string[])[], terminations);
        Assert.Equal(!gaveUp, Stored[List].SequenceEqual(server.Files[List]));
        Assert.Equal(loaded, ResourcesManager.Singleton.LoadImmediate<TextAsset>("news")!.Text);
    }

    [FreshTheory]
    [InlineData(5, "Brake late")]
    [InlineData(6, "Brake soon")]
    public void AFileThatDoesNotMatchItsMd5IsAFailedDownloadAndNeverInstalled(int damagedTries, string loaded)
    {
        // Uncompressed texts of ten characters each keep the three versions equally long, so that
        // the md5, not the size, has to betray the damaged one.
        ResourceCommon.isAssetCompress = false;
        Publish(("news", "Monday"), ("tips", "Brake soon"));
        UpdateForTheFirstTime();
        var before = Stored;
        Publish(("news", "Monday"), ("tips", "Brake late"));
        var sound = server.Files["tips.bytes"];
        Publish(("news", "Monday"), ("tips", "Brake lots"));
        var damaged = server.Files["tips.bytes"];
        // The list written last describes the damaged file; give it the md5 of the sound one.
        Rehash("tips", sound);
        server.FaultOf = (name, tries) =>
        {
            // The server looks up the body after calling this, so the swap takes effect for the
            // request being answered.
            server.Files["tips.bytes"] = name == "tips.bytes" && tries <= damagedTries ? damaged : sound;
            return Fault.None;
        };

        var errors = Update(until: () => Updater.mForceTermination);

        var gaveUp = damagedTries == 6;
        Assert.All(errors.Where(error => !error.StartsWith("www error!")), error => Assert.Contains("md5", error));
        Assert.Equal(gaveUp ? 1 : 0, terminations.Count);
        Assert.Equal(loaded, ResourcesManager.Singleton.LoadImmediate<TextAsset>("tips")!.Text);
        Assert.Equal(gaveUp, Stored[List].SequenceEqual(before[List]));
    }

    [FreshFact]
    public void FilesAreCheckedAndUnpackedWhileTheFramesGoOn()
    {
        ResourceCommon.isAssetCompress = true;
        Publish(("news", new string('!', 1 << 19)));
        var framesUnpacking = 0;

        // This condition never ends the wait; it is there to count the times that unpacking is
        // seen going on between frames.
        Assert.StartsWith("file not exists!", Assert.Single(Update(until: () =>
        {
            framesUnpacking += Updater.isUnpacking ? 1 : 0;
            return false;
        })));

        Assert.True(framesUnpacking > 0);
        Assert.Equal(1 << 19, ResourcesManager.Singleton.LoadImmediate<TextAsset>("news")!.Text.Length);
    }

    [FreshTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnUpdateBegunWhileAFileIsCheckedIsNotJoinedByTheOneBefore(bool packed)
    {
        ResourceCommon.isAssetCompress = packed;
        Publish(("news", new string('!', 1 << 19)));
        // Returns in the middle of the check of 524,288 characters, leaving the first update
        // unfinished.
        Update(until: () => Updater.isUnpacking);
        Publish(("news", "Tuesday"), ("tips", "Brake late"));

        Assert.StartsWith("file not exists!", Assert.Single(Update()));
        // Give the earlier check time to finish, and one frame more to act on its result; the
        // single completion and the stored files then show that it did nothing.
        Background.RunFramesUntil(() => !Updater.isUnpacking);
        Frames.Run();

        Assert.Equal(["Apk_version.bytes", List, "news.bytes", "tips.bytes", List], server.Requests);
        Assert.Equal((1, 0), (completions, terminations.Count));
        Assert.Empty(Logged.TakeErrors());
        Assert.Equal([List, "news.bytes", "tips.bytes"], Stored.Keys.Order(StringComparer.Ordinal));
        Assert.Equal("Tuesday", ResourcesManager.Singleton.LoadImmediate<TextAsset>("news")!.Text);
    }

    [FreshFact]
    public void ADownloadThatAnEarlierUpdateLeftUnderWayNeitherGoesOnNorTriesAgain()
    {
        UpdateForTheFirstTime();
        Publish(("news", "Tuesday"));
        ResourceUpdateManager.deadlineSeconds = 0.5f;
        var stalls = 1;
        // A counter of its own is needed: the next update empties Requests, so tries would be 1
        // again and the new download would stall too.
        server.FaultOf = (name, _) => name == "news.bytes" && stalls-- > 0 ? Fault.Stall : Fault.None;
        Update(until: () => server.Requests.Contains("news.bytes"));
        ResourceUpdateManager.deadlineSeconds = 30;

        // The server handles one connection at a time, so this update gets answers only once the
        // stalled download has let go of its connection.
        Assert.Empty(Update());
        // Runs past the half second that the old download was given, so that a late failure or
        // retry would show.
        Frames.RunFor(1);

        Assert.Equal(["Apk_version.bytes", List, "news.bytes", List], server.Requests);
        Assert.Equal((2, 0), (completions, terminations.Count));
        Assert.Empty(Logged.TakeErrors());
        Assert.Equal("Tuesday", ResourcesManager.Singleton.LoadImmediate<TextAsset>("news")!.Text);
    }

    [FreshFact]
    public void TheTotalOfManyLargeSizesDoesNotOverflow()
    {
        // Twice this is 4,000,000,000, beyond the 2,147,483,647 that an int can hold.
        const int Largest = 2_000_000_000;
        Relist("news", Largest);
        Relist("tips", Largest);

        Update();

        Assert.Equal(2L * Largest, Updater.mAllNeedDownLoadBytes);
        Assert.Contains("shorter than the asset list says", Assert.Single(terminations));
    }

    [FreshFact]
    public void ContentPublishedDuringAnUpdateIsFetchedByTheNext()
    {
        UpdateForTheFirstTime();
        Publish(("news", "Tuesday"), ("tips", "Brake late"));
        server.FaultOf = (name, tries) =>
        {
            // Publishes between the two fetches of the list: the asset is Tuesday's, the second
            // list is Wednesday's. Storing that second list as the record of what is installed
            // would make the next update see no change and keep Tuesday.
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
        // Half the bytes arrive without a stated length, which looks like a complete answer, so
        // the connection alone cannot reveal the loss.
        server.FaultOf = (name, tries) => name == file && tries == request ? Fault.CutShortUnannounced : Fault.None;

        Assert.Single(UpdateUntilAnError());

        Assert.Equal(before.Keys.Order(), Stored.Keys.Order());
        Assert.Equal(before[file], Stored[file]);
        Assert.Equal(before[List], Stored[List]);
    }

    [FreshTheory]
    [InlineData("<l><a guid='news' md5='Monday' size='many'/></l>")]
    [InlineData("<l><a guid='news' md5='Monday' size='6'/><a guid='news' md5='Monday' size='6'/></l>")]
    [InlineData("not a list at all")]
    public void ADamagedStoredListFetchesEverythingAgain(string damaged)
    {
        UpdateForTheFirstTime();
        File.WriteAllText(Path.Combine(ResourceCommon.PersistPath, List), damaged);

        // A damaged list counts as none, yet logs no error, unlike the missing one of a first
        // update.
        Assert.Empty(Update());

        Assert.Equal(["Apk_version.bytes", List, "news.bytes", "tips.bytes", List], server.Requests);
        Assert.Equal(server.Files[List], Stored[List]);
        Assert.Equal(2, completions);
    }

    /// <summary>
    /// The names lead out of the folder or onto the list's own file, or the XML brings a DTD. In
    /// the second row a good entry comes first, and still no asset may be requested.
    /// </summary>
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

    [FreshTheory]
    [InlineData("a packed file cut short", "cut short")]
    [InlineData("a file longer than listed", "tips.bytes: More than")]
    [InlineData("a file longer than listed, of no stated length", "tips.bytes: More than")]
    [InlineData("a file that trickles in", "tips.bytes: Not finished in time")]
    [InlineData("a name too long for a file", "refused")]
    [InlineData("a name too long for a file in bytes", "refused")]
    [InlineData("a garbage version file", "root level")]
    [InlineData("forceUpdate='maybe'", "'maybe'")]
    [InlineData("a garbage asset list", "'many'")]
    [InlineData("no version file", "Apk_version.bytes: Response status code does not indicate success: 404")]
    [InlineData("a package cut short", "next.apk is shorter than the version file says")]
    [InlineData("a package longer than its version file says", "next.apk: More than the 3 bytes")]
    public void EveryFailureEndsTheUpdateWithItsReasonAndReplacesNothing(string failure, string reason)
    {
        UpdateForTheFirstTime();
        var before = Stored;
        Publish(("news", "Tuesday"), ("tips", "Brake early"));
        // Break edits what was just published, so a case differs from a good update in the one
        // thing it names.
        Break(failure);

        Update();

        Assert.Contains(reason, Assert.Single(terminations));
        Assert.Equal(1, completions);
        Assert.Equal(before, Stored);
        Assert.Empty(Directory.GetDirectories(ResourceCommon.PersistPath));
    }

    [FreshTheory]
    [InlineData("without bundles")]
    [InlineData("with content to fetch")]
    [InlineData("with nothing to fetch")]
    public void ACompletionCallbackThatFailsIsNotTakenForAFailedUpdate(string update)
    {
        ResourceCommon.isUseAssetBundle = update != "without bundles";
        if (update == "with nothing to fetch")
        {
            UpdateForTheFirstTime();
        }

        var before = completions;
        // Called directly because the callback that Update passes does not throw. The exception
        // must reach the log, not the termination callback.
        Updater.UpdateApkVersion(() =>
        {
            completions++;
            throw new InvalidOperationException("The caller broke.");
        }, terminations.Add);
        Background.RunFramesUntil(() => completions > before);

        Assert.Contains(Logged.TakeErrors(), error => error.Contains("The caller broke."));
        Assert.Empty(terminations);
        Assert.Equal(update != "without bundles", Updater.mComplete);
    }

    [FreshFact]
    public void TheLongestNameThatFitsIsStored()
    {
        // 249 letters and the 6 characters of .bytes make 255, the longest file name that common
        // file systems take.
        var longest = new string('n', 255 - ".bytes".Length);
        Publish(("news", "Monday"), (longest, "Say when"));

        Assert.StartsWith("file not exists!", Assert.Single(Update()));

        Assert.Equal([List, "news.bytes", longest + ".bytes"], Stored.Keys.Order(StringComparer.Ordinal));
        Assert.Empty(terminations);
    }

    [FreshFact]
    public void AnotherVersionIsFetchedOnlyWhenItIsForced()
    {
        server.Files["next.apk"] = [1, 2, 3];
        OfferVersion("2.0", forced: false);
        // A new version that is not forced ends here without completing, so the wait has to end on
        // the message.
        Update(until: () => Updater.message == "check min version:2.0");
        Assert.Single(server.Requests);

        OfferVersion("2.0", forced: true);
        Assert.Empty(Update(until: () => Logged.Lines.Contains("install apk!")));
        // The three bytes agree with the size='3' that OfferVersion states.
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
        // The running program's own file exists, so the refusal cannot be mistaken for a missing
        // file.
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

        // Disposed before the next download begins, because the server attends to one connection
        // at a time.
        using (var halfway = new Download(server.Address + "/big"))
        {
            // Stall sends 500 of the 1000 bytes and no more, so progress rests at 0.5.
            Background.RunFramesUntil(() => halfway.Progress == 0.5f);
        }

        using var impatient = new Download(server.Address + "/big", deadlineSeconds: 0.05f);
        Background.RunFramesUntil(() => impatient.IsDone);
        Assert.Contains("in time", impatient.Error);
        Assert.Empty(impatient.Bytes);
    }

    /// <summary>
    /// A limit of 1000 admits exactly 1000 bytes. With 999, an announced length is over the limit
    /// before any body arrives, while an unannounced one shows only as the bytes come in. A full
    /// trickle takes at least 1000 times 20 ms, or 20 seconds, so the deadline of 1 second ends it
    /// although data keeps coming.
    /// </summary>
    [FreshTheory]
    [InlineData(Fault.None, 1000, null)]
    [InlineData(Fault.Trickle, 999, "More than the 999 bytes")]
    [InlineData(Fault.Unannounced, 999, "More than the 999 bytes")]
    [InlineData(Fault.Trickle, 1000, "in time")]
    public void ADownloadIntoAFileEndsAtItsDeadlineOrItsLimit(Fault fault, long limit, string? complaint)
    {
        var body = server.Files["big"] = [.. Enumerable.Range(0, 1000).Select(i => (byte)i)];
        server.FaultOf = (_, _) => fault;
        var file = Path.Join(Host.DataFolder, "big");

        using var download = new Download(server.Address + "/big", deadlineSeconds: 1, limit, file);
        Background.RunFramesUntil(() => download.IsDone);

        Assert.Empty(download.Bytes);
        if (complaint is null)
        {
            Assert.Null(download.Error);
            Assert.Equal(1000, download.Length);
            Assert.Equal(body, File.ReadAllBytes(file));
        }
        else
        {
            Assert.Contains(complaint, download.Error);
            Assert.Equal((0, false), (download.Length, File.Exists(file)));
        }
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
        // What the server would have sent is copied into the program's folder, and the server's
        // empty record of requests then proves where the update read it.
        foreach (var (name, bytes) in server.Files)
        {
            File.WriteAllBytes(Path.Join(shipped.FullName, name), bytes);
        }

        UpdateForTheFirstTime();

        Assert.Empty(server.Requests);
    }

    void Break(string failure)
    {
        var tips = server.Files["tips.bytes"];
        switch (failure)
        {
            case "a packed file cut short":
                // The listed size and md5 are made to agree with the shortened file, so that only
                // unpacking can fail.
                server.Files["tips.bytes"] = tips[..^8];
                Relist("tips", tips.Length - 8);
                Rehash("tips", tips[..^8]);
                break;
            case "a file longer than listed":
                Relist("tips", tips.Length - 1);
                break;
            case "a file longer than listed, of no stated length":
                Relist("tips", tips.Length - 1);
                server.FaultOf = (name, _) => name == "tips.bytes" ? Fault.Unannounced : Fault.None;
                break;
            case "a file that trickles in":
                // At one byte per 20 ms, half a second brings 25 bytes at most.
                ResourceUpdateManager.deadlineSeconds = 0.5f;
                server.FaultOf = (name, _) => name == "tips.bytes" ? Fault.Trickle : Fault.None;
                break;
            case "a name too long for a file":
                // 252 letters and .bytes make 258, over the limit of 255 characters.
                Publish(("news", "Tuesday"), (new string('n', 252), "Brake early"));
                break;
            case "a name too long for a file in bytes":
                // With .bytes this is 131 characters, but é takes two bytes in UTF-8: 250 + 6 =
                // 256, one over 255.
                Publish(("news", "Tuesday"), (new string('é', 125), "Brake early"));
                break;
            case "a garbage version file":
                server.Files["Apk_version.bytes"] = "version 1.0.2"u8.ToArray();
                break;
            case "forceUpdate='maybe'":
                server.Files["Apk_version.bytes"] = "<v version='1.0.2' forceUpdate='maybe' size='3'/>"u8.ToArray();
                break;
            case "no version file":
                server.Files.TryRemove("Apk_version.bytes", out _);
                break;
            case "a package cut short":
                OfferVersion("2.0", forced: true);
                server.Files["next.apk"] = [1, 2, 3];
                // One byte of the three arrives, with no length stated, so the size in the version
                // file has to reveal the loss.
                server.FaultOf = (name, _) => name == "next.apk" ? Fault.CutShortUnannounced : Fault.None;
                break;
            case "a package longer than its version file says":
                OfferVersion("2.0", forced: true);
                server.Files["next.apk"] = [1, 2, 3, 4];
                break;
            case "a garbage asset list":
                server.Files[List] = "<l><a guid='news' md5='Tuesday' size='many'/></l>"u8.ToArray();
                break;
            default:
                throw new ArgumentException(failure);
        }
    }

    /// <summary>Lists an asset with another size than its file has.</summary>
    void Relist(string guid, long size)
    {
        var list = Encoding.UTF8.GetString(server.Files[List]);
        // Entries end in a slash, so [^/]* stays within the one that has this guid; the path
        // stands before the guid, so slashes in it do no harm. A replacement string would run $1
        // together with the digits of the size, hence the function.
        var listed = Regex.Replace(list, $"(guid='{guid}'[^/]*size=')\\d+", match => match.Groups[1].Value + size);
        // Fails the test if the entry was not found or already had this size.
        Assert.NotEqual(list, listed);
        server.Files[List] = Encoding.UTF8.GetBytes(listed);
    }

    void Rehash(string guid, byte[] served) => Rehash(guid, Md5Of(served));

    /// <summary>Lists an asset with another md5, its file unchanged.</summary>
    void Rehash(string guid, string md5)
    {
        var list = Encoding.UTF8.GetString(server.Files[List]);
        var listed = Regex.Replace(list, $"(guid='{guid}' md5=')[0-9a-f]+", match => match.Groups[1].Value + md5);
        Assert.NotEqual(list, listed);
        server.Files[List] = Encoding.UTF8.GetBytes(listed);
    }

    static string Md5Of(byte[] served) => Convert.ToHexStringLower(MD5.HashData(served));

    void OfferVersion(string version, bool forced, string? address = null)
    {
        address ??= server.Address + "/next.apk";
        server.Files["Apk_version.bytes"] = Encoding.UTF8.GetBytes(
            $"<v version='{version}' forceUpdate='{forced}' size='3' updateAddress='{address}'/>");
    }

    /// <summary>
    /// Replaces the list but only adds or overwrites files, so an asset left out is no longer
    /// listed though still served. isAssetCompress must be set beforehand, as it decides whether
    /// the file is packed.
    /// </summary>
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

            // Size and md5 are taken from the bytes as served, after any packing.
            var served = server.Files[name + ".bytes"] = File.ReadAllBytes(scratch);
            entries += $"<a path='{path}' guid='{name}' md5='{Md5Of(served)}' level='0' size='{served.Length}'/>";
        }
        // Begins with a byte order mark, which the reader of the list has to accept.
        server.Files[List] = Encoding.UTF8.GetBytes($"\uFEFF<list>{entries}</list>");
    }

    void UpdateForTheFirstTime()
    {
        // The one error tells that no list is stored yet, so a second call in the same test would
        // fail here, as would other published names on the next line.
        Assert.StartsWith("file not exists!", Assert.Single(Update()));
        Assert.Equal([List, "news.bytes", "tips.bytes"], Stored.Keys.Order(StringComparer.Ordinal));
    }

    string[] UpdateUntilAnError()
    {
        var failed = false;
        Log.Written += (level, _) => failed |= level == LogLevel.Error;
        return Update(until: () => failed);
    }

    /// <summary>Runs an update to its completion, its failure or another end, and returns the errors logged.</summary>
    string[] Update(Func<bool>? until = null)
    {
        server.Requests.Clear();
        // Taken before the call, so that a callback made during the call itself is counted too.
        var (before, ended) = (completions, terminations.Count);
        Updater.UpdateApkVersion(() => completions++, terminations.Add);
        Background.RunFramesUntil(() => completions > before || terminations.Count > ended || until?.Invoke() == true);
        return Logged.TakeErrors();
    }
}

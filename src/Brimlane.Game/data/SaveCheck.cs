using rV.Datas.Sqlites.Orm;
using rV.Datas.Sqlites.RvSqlite;

/// <summary>
/// The one way in which the game's database is opened at start: it checks the file, salvages or sets aside what is
/// damaged, mends what it holds and tells the player, always in this order.
/// <list type="number">
/// <item>The file as a whole (<see cref="DatabaseCheck"/>): a missing one is a new player; an empty one, or one that
/// is no database at all, starts a new garage, and the player is told; a damaged one has what still reads copied
/// into a new file (<see cref="Salvage"/>), is set aside, and the player is told what was kept and what was lost.</item>
/// <item>The model opens the file, and its generator mends the tables: their shapes, the tables that are missing, a
/// re-seed for a save of an older data version, and the version row.</item>
/// <item>A purchase that the program ended in is settled (<see cref="PurchaseJournal"/>), now that the row it reads
/// is sound.</item>
/// <item>The saved values that the game cannot play with are put back, one by one (<see cref="SaveRepair"/>).</item>
/// </list>
/// Each seeded table is further mended from its seed rows when it is first read, which for the bikes and stages is in
/// the last step.
/// </summary>
public static class SaveCheck
{
    // Where a salvage writes its copy; it takes the file's place only once it is whole.
    const string SalvageSuffix = ".salvaged";

    const string Anew = $"so the garage starts anew: {SalvageReport.Everything} are back to the start.";

    /// <param name="name">The file's name in the data folder.</param>
    /// <param name="open">Opens the model over the file, and keeps it where later readers find it.</param>
    public static T Open<T>(string name, Func<T> open) where T : SqliteOrmModel
    {
        CheckFile(RvSqliteHelper.GetConnectionString(name));
        var model = open();
        PurchaseJournal.Settle(model);
        SaveRepair.Run(model);
        return model;
    }

    static void CheckFile(string path)
    {
        try
        {
            Inspect(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The boot has already refused a folder that cannot be written; this is a disk failing meanwhile.
            Log.Warning($"The save could not be checked, and is opened as it is: {error.Message}");
        }
    }

    static void Inspect(string path)
    {
        var copy = path + SalvageSuffix;

        // A salvage cut off between setting the damaged file aside and moving in its copy left the copy whole.
        // The program that made it ended before it could tell the player, so it is told now.
        if (!Path.Exists(path) && File.Exists(copy))
        {
            File.Move(copy, path);
            SaveNotices.Tell(SaveNotices.Mended, $"{Path.GetFileName(path)} was damaged, and the game ended while it "
                + "was being mended. The mending is now finished: what could be read of it is kept, and the damaged "
                + "file is set aside beside it.");
        }

        File.Delete(copy);
        switch (DatabaseCheck.Inspect(path))
        {
            case DatabaseState.Empty:
                SaveNotices.Tell(SaveNotices.Damaged, $"{Path.GetFileName(path)} was found empty, as a crash can leave it, {Anew}");
                break;
            case DatabaseState.Unusable:
                StartAnew(path);
                break;
            case DatabaseState.Damaged:
                Mend(path, copy);
                break;
        }
    }

    static void Mend(string path, string copy)
    {
        if (Salvage.Copy(path, copy) is not { } tables)
        {
            StartAnew(path);
            return;
        }

        DamagedFile.SetAside(path);
        if (Path.Exists(path))
        {
            // It could not be moved, so the game reads what it can of it where it is.
            File.Delete(copy);
            return;
        }

        File.Move(copy, path);
        SaveNotices.Tell(SaveNotices.Mended, SalvageReport.Describe(tables));
    }

    static void StartAnew(string path)
    {
        DamagedFile.SetAside(path);
        if (!Path.Exists(path))
        {
            SaveNotices.Tell(SaveNotices.Damaged, $"Nothing in it could be read, {Anew}");
        }
    }
}

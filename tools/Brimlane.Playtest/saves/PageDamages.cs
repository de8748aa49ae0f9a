using System.Diagnostics;
using rV.Datas.Sqlites.RvSqlite;

namespace Brimlane.Playtest;

/// <summary>
/// Damage below the rows: a page of the database overwritten with junk, the file cut short, and the file emptied, as
/// a failing disk or a crash leaves them. A page costs the rows of its table; an index's page costs nothing.
/// </summary>
static class PageDamages
{
    public static IEnumerable<Damage> Of(string database)
    {
        var pageSize = Convert.ToInt32(Damage.Query(database, "PRAGMA page_size")[0][0]);
        var pages = Convert.ToInt32(Damage.Query(database, "PRAGMA page_count")[0][0]);
        foreach (var row in Damage.Query(database, "SELECT type, name, tbl_name, rootpage FROM sqlite_master WHERE rootpage > 0"))
        {
            var (type, name, table, root) = ($"{row[0]}", $"{row[1]}", $"{row[2]}", Convert.ToInt32(row[3]));
            string[] costs = type == "table" ? [Damage.HomeOf(table)] : [];
            yield return new($"{name} page {root} overwritten", folder => Overwrite(folder, root, pageSize), costs);
        }

        var kept = pages / 2;
        yield return new($"test.db cut to {kept} of {pages} pages", folder => Cut(folder, (long)kept * pageSize), CutCosts(database, kept));
        yield return new("test.db of 0 bytes", folder => Cut(folder, 0), [SavedGame.DatabaseName]);
    }

    /// <summary>
    /// The tables that have a page past the cut, as SQLite's page map says; all of them when neither the game's SQLite
    /// nor the command line's has one.
    /// </summary>
    static string[] CutCosts(string database, int kept)
    {
        var sql = $"SELECT DISTINCT m.tbl_name FROM dbstat d JOIN sqlite_master m ON m.name = d.name WHERE d.pageno > {kept}";
        try
        {
            return [.. Damage.Query(database, sql).Select(row => Damage.HomeOf($"{row[0]}"))];
        }
        catch (RvSqliteException)
        {
            var shell = new ProcessStartInfo("sqlite3", ["-readonly", database, sql]) { RedirectStandardOutput = true, RedirectStandardError = true };
            try
            {
                using var process = Process.Start(shell)!;
                var tables = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
                process.WaitForExit();
                if (process.ExitCode == 0)
                {
                    return [.. tables.Select(table => Damage.HomeOf(table))];
                }
            }
            catch (System.ComponentModel.Win32Exception)
            {
            }

            Console.WriteLine("note: no map of the database's pages, so cutting it short may cost any table");
            return [SavedGame.DatabaseName];
        }
    }

    /// <summary>Overwrites the first page of a table of the database in this folder.</summary>
    public static void OverwriteTable(string folder, string table)
    {
        var database = Path.Combine(folder, SavedGame.DatabaseName);
        var pageSize = Convert.ToInt32(Damage.Query(database, "PRAGMA page_size")[0][0]);
        var root = Convert.ToInt32(Damage.Query(database, $"SELECT rootpage FROM sqlite_master WHERE name = '{table}'")[0][0]);
        Overwrite(folder, root, pageSize);
    }

    static bool Overwrite(string folder, int page, int pageSize)
    {
        var junk = new byte[pageSize];
        new Random(page).NextBytes(junk);
        using var file = File.OpenWrite(Path.Combine(folder, SavedGame.DatabaseName));
        file.Position = (long)(page - 1) * pageSize;
        file.Write(junk);
        return true;
    }

    static bool Cut(string folder, long length)
    {
        using var file = File.OpenWrite(Path.Combine(folder, SavedGame.DatabaseName));
        file.SetLength(length);
        return true;
    }
}

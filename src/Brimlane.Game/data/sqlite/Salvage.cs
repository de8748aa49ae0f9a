using SQLitePCL;
using static SQLitePCL.raw;

namespace rV.Datas.Sqlites.RvSqlite;

/// <summary>How much of one table a salvage could read: all its rows, some, or none.</summary>
/// <param name="Kept">The rows copied.</param>
/// <param name="IsWhole">Whether every row read; false when any row or run of rows reported damage.</param>
sealed record SalvagedTable(string Name, int Kept, bool IsWhole);

/// <summary>
/// Copies what can still be read of a damaged database into a new file: table by table, and in each table row by
/// row in rowid order. Where a row or a run of rows reports damage, the walk finds the first row after it that reads
/// and goes on from there, so that only what is damaged is left behind. The damaged file is only read.
/// </summary>
static class Salvage
{
    /// <returns>
    /// One entry for each table that the list of tables names as far as it reads, or null when not one entry of it
    /// could be read.
    /// </returns>
    public static List<SalvagedTable>? Copy(string damagedPath, string freshPath)
    {
        // The damaged file is opened below the game's own connection type, which has no way to open a file read-only.
        Batteries_V2.Init();
        if (sqlite3_open_v2(damagedPath, out var damaged, SQLITE_OPEN_READONLY, null) != SQLITE_OK)
        {
            damaged.Dispose();
            return null;
        }

        using (damaged)
        {
            // Lets a file that is shorter than its header says be read up to where it ends; it is never written.
            sqlite3_exec(damaged, "PRAGMA writable_schema = ON");
            if (Schema(damaged) is not { } schema)
            {
                return null;
            }

            File.Delete(freshPath);
            var fresh = new RvSqliteDatabase();
            try
            {
                fresh.Open(freshPath);
                fresh.Exec("PRAGMA journal_mode = OFF; PRAGMA synchronous = FULL; BEGIN");
                var tables = schema.Where(entry => entry.Type == "table")
                    .Select(entry => CopyTable(damaged, fresh, entry.Name, entry.Sql)).ToList();
                foreach (var index in schema.Where(entry => entry.Type == "index"))
                {
                    TryExec(fresh, index.Sql);
                }

                fresh.Exec("COMMIT");
                return tables;
            }
            catch (RvSqliteException error)
            {
                Log.Warning($"The damaged save could not be copied: {error.Message}");
                fresh.Close();
                File.Delete(freshPath);
                return null;
            }
            finally
            {
                fresh.Close();
            }
        }
    }

    static List<(string Type, string Name, string Sql)>? Schema(sqlite3 damaged)
    {
        // The tables that SQLite keeps for itself, and the indexes that a table's own constraints make, come with it.
        const string Query = "SELECT type, name, sql FROM sqlite_master WHERE sql IS NOT NULL AND name NOT LIKE 'sqlite_%'";
        if (sqlite3_prepare_v2(damaged, Query, out var statement) != SQLITE_OK)
        {
            statement.Dispose();
            return null;
        }

        using (statement)
        {
            var entries = new List<(string, string, string)>();
            int step;
            while ((step = sqlite3_step(statement)) == SQLITE_ROW)
            {
                entries.Add((Text(statement, 0), Text(statement, 1), Text(statement, 2)));
            }

            // A list that stops at a damaged entry still names the tables before it, whose rows are as readable as
            // any; only the tables from the damaged entry on are lost. One of which no entry read names nothing.
            return step == SQLITE_DONE || entries.Count > 0 ? entries : null;
        }
    }

    /// <summary>A table that cannot even be made again in the new file counts as one of which no row read.</summary>
    static SalvagedTable CopyTable(sqlite3 damaged, RvSqliteDatabase fresh, string table, string createSql)
    {
        var quoted = $"\"{table.Replace("\"", "\"\"")}\"";
        if (!TryExec(fresh, createSql))
        {
            return new SalvagedTable(table, 0, false);
        }

        var kept = 0;
        var isWhole = true;
        long? start = long.MinValue;
        while (start is { } from)
        {
            start = Walk(from) is { } failed ? NextReadable(damaged, quoted, failed) : null;
        }

        // A table of which nothing could be read is left out, so that it is made and seeded as a new one.
        if (kept == 0 && !isWhole)
        {
            fresh.Exec($"DROP TABLE {quoted}");
        }

        return new SalvagedTable(table, kept, isWhole);

        // Copies rows from `from` on until the end, which gives null, or until damage, which gives the first start
        // from which the rows no longer read.
        long? Walk(long from)
        {
            using var select = Rows(damaged, quoted, from);
            long? last = null;
            var step = SQLITE_ERROR;
            if (select is not null)
            {
                using var insert = fresh.Prepare(InsertSql(select, quoted));
                while ((step = sqlite3_step(select)) == SQLITE_ROW)
                {
                    last = sqlite3_column_int64(select, 0);

                    // A row that its new table refuses, such as a second row of one key, is damage too.
                    (kept, isWhole) = CopyRow(select, insert) ? (kept + 1, isWhole) : (kept, false);
                }
            }

            if (step == SQLITE_DONE)
            {
                return null;
            }

            isWhole = false;
            return last is not { } copied ? from : copied == long.MaxValue ? null : copied + 1;
        }
    }

    /// <summary>
    /// The first start past <paramref name="bad"/>, from which the rows no longer read, where they read again; null
    /// when none does. It steps out in doubling strides until a start reads, then halves back, so that no readable
    /// row is passed over.
    /// </summary>
    static long? NextReadable(sqlite3 damaged, string table, long bad)
    {
        var stride = 1L;
        while (true)
        {
            if (stride <= 0 || bad > long.MaxValue - stride)
            {
                return null;
            }

            if (Reads(bad + stride))
            {
                break;
            }

            (bad, stride) = (bad + stride, stride * 2);
        }

        var good = bad + stride;
        while (good - bad > 1)
        {
            var middle = bad + ((good - bad) / 2);
            if (Reads(middle))
            {
                good = middle;
            }
            else
            {
                bad = middle;
            }
        }

        return good;

        bool Reads(long from)
        {
            using var select = Rows(damaged, table, from);
            return select is not null && sqlite3_step(select) is SQLITE_ROW or SQLITE_DONE;
        }
    }

    static sqlite3_stmt? Rows(sqlite3 damaged, string table, long from)
    {
        if (sqlite3_prepare_v2(damaged, $"SELECT rowid, * FROM {table} WHERE rowid >= ? ORDER BY rowid", out var select)
            != SQLITE_OK)
        {
            select.Dispose();
            return null;
        }

        sqlite3_bind_int64(select, 1, from);
        return select;
    }

    static string InsertSql(sqlite3_stmt select, string table)
    {
        var count = sqlite3_column_count(select);
        var columns = Enumerable.Range(1, count - 1)
            .Select(column => $"\"{sqlite3_column_name(select, column).utf8_to_string().Replace("\"", "\"\"")}\"");
        return $"INSERT INTO {table} (rowid, {string.Join(", ", columns)}) VALUES ({string.Join(", ", Enumerable.Repeat("?", count))})";
    }

    static bool CopyRow(sqlite3_stmt select, sqlite3_stmt insert)
    {
        sqlite3_reset(insert);
        for (var column = 0; column < sqlite3_column_count(select); column++)
        {
            var place = column + 1;
            _ = sqlite3_column_type(select, column) switch
            {
                SQLITE_INTEGER => sqlite3_bind_int64(insert, place, sqlite3_column_int64(select, column)),
                SQLITE_FLOAT => sqlite3_bind_double(insert, place, sqlite3_column_double(select, column)),
                SQLITE_TEXT => sqlite3_bind_text(insert, place, Text(select, column)),
                SQLITE_BLOB when sqlite3_column_bytes(select, column) == 0 => sqlite3_bind_zeroblob(insert, place, 0),
                SQLITE_BLOB => sqlite3_bind_blob(insert, place, sqlite3_column_blob(select, column)),
                _ => sqlite3_bind_null(insert, place),
            };
        }

        return sqlite3_step(insert) == SQLITE_DONE;
    }

    static bool TryExec(RvSqliteDatabase fresh, string sql)
    {
        try
        {
            fresh.Exec(sql);
            return true;
        }
        catch (RvSqliteException error)
        {
            Log.Warning($"The damaged save holds what could not be made again: {error.Message}");
            return false;
        }
    }

    static string Text(sqlite3_stmt statement, int column) => sqlite3_column_text(statement, column).utf8_to_string();
}

using System.Globalization;
using rV.Datas.Sqlites.Orm;
using rV.Excel;

/// <summary>
/// Lets a purchase that spans the database and the preferences survive the program ending between the two. Before
/// the goods are written, the preferences hold a record of what the paid values become and a token; the goods' own
/// transaction writes the same token to the database. At the next start a record whose token the database holds was
/// bought and is paid now, and any other record is dropped.
/// </summary>
public static class PurchaseJournal
{
    const string RecordKey = "purchase.pending";
    const string TokenKey = "purchase";

    /// <summary>Keeps a record of a purchase that will leave these values so, to be flushed before its goods land.</summary>
    /// <returns>The record's token, for <see cref="Mark"/>.</returns>
    public static string Open(IEnumerable<(string Key, int Value)> after)
    {
        var token = Guid.NewGuid().ToString("N");
        Preferences.SetString(RecordKey, string.Join(' ', after.Select(pair => $"{pair.Key}={pair.Value}").Prepend(token)));
        return token;
    }

    /// <summary>Writes the token to the database; inside the transaction of the goods, it lands with them.</summary>
    /// <returns>The token that the database held before, for putting it back.</returns>
    public static string Mark(SqliteOrmModel model, string token)
    {
        var row = Row(model);
        var was = row.value;
        row.value = token;
        model.TryUpdate(row);
        return was;
    }

    /// <summary>The record in memory, so that the next start pays a purchase whose goods could not be taken back.</summary>
    public static string Record => Preferences.GetString(RecordKey);

    public static void Close() => Preferences.DeleteKey(RecordKey);

    public static void Reopen(string record) => Preferences.SetString(RecordKey, record);

    /// <summary>Pays the purchase that the program was ending in, if its goods landed, and forgets it.</summary>
    public static void Settle(SqliteOrmModel model)
    {
        var landed = Row(model).value;
        if (Record.Split(' ') is not [var token and not "", .. var values])
        {
            return;
        }

        if (token == landed)
        {
            foreach (var pair in values)
            {
                if (pair.Split('=') is [var key, var text]
                    && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
                {
                    GameContext.Instance.SetKvPref(key, value);
                }
            }

            const string Paid = "A purchase that was being saved as the game ended has been paid.";
            SaveNotices.Tell(SaveNotices.PurchaseFinished, Paid);
        }

        Close();
        Preferences.Flush();
    }

    static DbInfo Row(SqliteOrmModel model)
    {
        if (model.SelectAll<DbInfo>().Find(row => row.key == TokenKey) is { } row)
        {
            return row;
        }

        row = new DbInfo { key = TokenKey, value = "" };
        model.InsertOrUpdate(row);
        return row;
    }
}

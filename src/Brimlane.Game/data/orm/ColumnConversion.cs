/*
 * Holds, for each supported member type, the SQL type, the way to write a value as a literal and
 * the way to read a cell back. Number builds the unquoted kinds and Quoted the text kinds, and
 * both write through Print. Printing and parsing use the invariant culture, so a save reads the
 * same under any system language.
 */
using System.Globalization;
using static rV.Datas.Sqlites.RvSqlite.RvSqliteHelper;

namespace rV.Datas.Sqlites.Orm;

/// <summary>How one member type is declared, written and read in SQL, for fields and properties alike.</summary>
public sealed record ColumnConversion(string SqlType, Func<object?, string> ToLiteral, ColumnConversion.Reader FromCell)
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static readonly ColumnConversion Text = Quoted(null, (cell, _, _) => CellText(cell));
    /// <summary>
    /// For the whole-number kinds a null cell reads as 0, and a value out of range throws, as 40000
    /// does here.
    /// </summary>
    public static readonly ColumnConversion Short = Number(TYPE_INT, "D", cell => Convert.ToInt16(cell, Invariant));
    public static readonly ColumnConversion Int = Number(TYPE_INT, "D", cell => Convert.ToInt32(cell, Invariant));
    public static readonly ColumnConversion Long = Number(TYPE_INT, "D", cell => Convert.ToInt64(cell, Invariant));
    public static readonly ColumnConversion Float = Number(TYPE_FLOAT, "G7", cell => Convert.ToSingle(cell, Invariant));

    // SQLite keeps a fraction as a float even in an INTEGER column.
    public static readonly ColumnConversion Real = Number(TYPE_INT, "G15", cell => Convert.ToDouble(cell, Invariant));

    /// <summary>
    /// Written as 'True' or 'False', but a numeric cell is read as well, with anything but 0 as
    /// true.
    /// </summary>
    public static readonly ColumnConversion Bool = Quoted(null, (cell, _, _) => Convert.ToBoolean(cell, Invariant));

    public static readonly ColumnConversion Date =
        Quoted("O", (cell, _, _) => DateTime.Parse(CellText(cell), Invariant, DateTimeStyles.RoundtripKind));

    public static readonly ColumnConversion Duration =
        Quoted("c", (cell, _, _) => TimeSpan.Parse(CellText(cell), Invariant));

    /// <summary>
    /// Values are stored by name, so members can be reordered, but renaming one makes its old cells
    /// fail to parse.
    /// </summary>
    public static readonly ColumnConversion Enumeration = new(
        TYPE_TEXT,
        value => Quote(Enum.GetName(value!.GetType(), value)),
        (cell, type, _) => Enum.Parse(type, CellText(cell)));

    public static readonly ColumnConversion SelfParsing = Quoted(null, (cell, type, current) =>
    {
        // An existing object is refilled in place, so other holders of it see the change. A new
        // one is made only when the member is null.
        var parser = (IColumnParser)(current ?? Activator.CreateInstance(type)!);
        parser.FromString((string?)cell);
        return parser;
    });

    /// <summary>Turns a cell into the new value of a member, given the member's type and current value.</summary>
    public delegate object Reader(object? cell, Type type, object? current);

    static ColumnConversion Number(string sqlType, string format, Func<object?, object> read) =>
        new(sqlType, value => Print(value, format), (cell, _, _) => read(cell));

    static ColumnConversion Quoted(string? format, Reader read) =>
        new(TYPE_TEXT, value => Quote(Print(value, format)), read);

    /// <summary>
    /// Fifteen digits hide binary rounding: a cell of 0.30000000000000004 reads as "0.3".
    /// </summary>
    static string CellText(object? cell) => Print(cell, cell is double ? "G15" : null);

    static string Print(object? value, string? format) =>
        (value as IFormattable)?.ToString(format, Invariant) ?? value?.ToString() ?? "";
}

/*
 * Turns a record class into the names, types, conditions and values of its table's columns, and
 * fills new records from rows. ColumnMembers decides which members count and in what order, and
 * Map applies one question to each of them. Arrays asked for with the same withPrimaryKey
 * therefore match index by index. What a single member's type means in SQL is left to
 * ColumnInfoFactory, and attributes are looked up through two shared caches.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using rV.Datas.Sqlites.Orm.Attributes;

namespace rV.Datas.Sqlites.Orm;

/// <summary>Derives a record class's table from its members: fields first, then properties, as declared.</summary>
public static partial class ClassParser
{
    /// <summary>
    /// A null is kept too, so a member without the attribute is not searched again. The attribute
    /// objects are shared by all callers, so changing one would change later answers.
    /// </summary>
    static readonly ConcurrentDictionary<MemberInfo, ColumnAttribute?> columnAttributes = [];
    static readonly ConcurrentDictionary<Type, TableAttribute?> tableAttributes = [];

    public static T? GetAttribute<T>(MemberInfo member) where T : Attribute => member.GetCustomAttribute<T>();

    public static ColumnAttribute? GetColumnAttribute(MemberInfo member) =>
        columnAttributes.GetOrAdd(member, GetAttribute<ColumnAttribute>);

    public static TableAttribute? GetTableAttribute<T>() => TableAttributeOf(typeof(T));

    public static string GetColumnName(MemberInfo member) =>
        GetColumnAttribute(member)?.Name is { Length: > 0 } name ? name : member.Name;

    public static string GetTableName(Type type) =>
        TableAttributeOf(type)?.Name is { Length: > 0 } name ? name : type.Name;

    public static string GetTableName<T>() => GetTableName(typeof(T));

    /// <summary>
    /// The object's own class wins over T, which serves only when the object is null.
    /// </summary>
    public static string GetTableName<T>(T t) => GetTableName(t?.GetType() ?? typeof(T));

    [return: NotNullIfNotNull(nameof(t))]
    public static string[]? GetColumnNames<T>(T? t, bool withPrimaryKey) => Map(t, withPrimaryKey, GetColumnName);

    [return: NotNullIfNotNull(nameof(t))]
    public static string[]? GetColumnTypes<T>(T? t, bool withPrimaryKey) =>
        Map(t, withPrimaryKey, member => ColumnInfoFactory.For(member).GetColType());

    [return: NotNullIfNotNull(nameof(t))]
    public static string?[]? GetColumnConditions<T>(T? t, bool withPrimaryKey) => Map(t, withPrimaryKey, ConditionOf);

    [return: NotNullIfNotNull(nameof(t))]
    public static string[]? GetColumnValues<T>(T? t, bool withPrimaryKey) =>
        Map(t, withPrimaryKey, member => ColumnInfoFactory.For(member).GetStr(t!));

    public static string[] GetColumnNames<T>() where T : class, new() => GetColumnNames(new T(), true);

    public static string[] GetColumnTypes<T>() where T : class, new() => GetColumnTypes(new T(), true);

    public static string?[] GetColumnConditions<T>() where T : class, new() => GetColumnConditions(new T(), true);

    /// <summary>The members of the type that are columns, in column order.</summary>
    public static MemberInfo[] GetColumnMembers(Type type) => [.. ColumnMembers(Activator.CreateInstance(type)!)];

    /// <summary>Makes a record of the type from the cells named like its columns.</summary>
    public static object ReadRecord(Type type, ValueHolder row)
    {
        // Members start with what the constructor gave them, before the row is applied.
        var record = Activator.CreateInstance(type)!;
        foreach (var member in ColumnMembers(record))
        {
            ColumnInfoFactory.For(member).SetValue(record, row);
        }

        return record;
    }

    /// <summary>
    /// Compiler-generated backing fields are dropped because their properties follow as columns
    /// themselves. A delegate field counts only if it carries a ColumnAttribute. Ignore is tested
    /// last, so it removes fields and properties alike.
    /// </summary>
    static IEnumerable<MemberInfo> ColumnMembers(object record) => ClassHelper.GetFields(record)
        .Where(field => !field.IsDefined(typeof(CompilerGeneratedAttribute)))
        .Where(field => GetColumnAttribute(field) is not null || !field.FieldType.IsAssignableTo(typeof(Delegate)))
        .Concat<MemberInfo>(ClassHelper.GetProperties(record))
        .Where(member => GetColumnAttribute(member) is not { Ignore: true });

    /// <summary>
    /// For a key Id with Name and Score, withPrimaryKey set to false gives two cells, Name's and
    /// Score's.
    /// </summary>
    static TCell[]? Map<TCell>(object? record, bool withPrimaryKey, Func<MemberInfo, TCell> cell) => record is null
        ? null
        : [.. ColumnMembers(record).Where(member => withPrimaryKey || !IsKey(member)).Select(cell)];

    /// <summary>
    /// A key marked only by its flag gets the SQL words here. Other columns give their Condition as
    /// it stands, which may be null, while a member without the attribute gives an empty text.
    /// </summary>
    static string? ConditionOf(MemberInfo member) => GetColumnAttribute(member) switch
    {
        null => "",
        { IsPrimaryKey: true, Condition: null or "" } => "PRIMARY KEY",
        var column => column.Condition,
    };

    /// <summary>
    /// The lookup includes base classes, so a class without its own attribute takes the table name
    /// of the one it derives from.
    /// </summary>
    static TableAttribute? TableAttributeOf(Type type) => tableAttributes.GetOrAdd(type, GetAttribute<TableAttribute>);
}

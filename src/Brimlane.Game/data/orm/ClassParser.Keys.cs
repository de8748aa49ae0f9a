/*
 * Finds a record's key member and answers with its column name, its value as text or its SQL
 * condition. The lookups go through KeyMember, which walks the columns in table order and stops at
 * the first that IsKey accepts. Questions about a type make an instance first, so the type needs a
 * parameterless constructor.
 */
using System.Reflection;

namespace rV.Datas.Sqlites.Orm;

/// <summary>A record's key: its first column member marked as one. Without such a member, answers are null.</summary>
public static partial class ClassParser
{
    public static string? GetPrimaryKey<T>(T? t) => KeyMember(t) is { } key ? GetColumnName(key) : null;

    public static string? GetPrimaryKey<T>() where T : new() => GetPrimaryKey(new T());

    public static string? GetPrimaryKeyValue<T>(T? t) =>
        KeyMember(t) is { } key ? ColumnInfoFactory.For(key).GetStr(t!) : null;

    /// <summary>
    /// This is the condition as written on the member, so a key marked by IsPrimaryKey alone can
    /// give null here.
    /// </summary>
    public static string? GetPrimaryKeyCondition<T>(T? t) =>
        KeyMember(t) is { } key ? GetColumnAttribute(key)!.Condition : null;

    public static string? GetPrimaryKeyCondition<T>() => GetPrimaryKeyCondition(typeof(T));

    public static string? GetPrimaryKeyCondition(Type type) => GetPrimaryKeyCondition(Activator.CreateInstance(type));

    public static bool IsPrimaryKey(string? condition) => Mentions(condition, "primary key");

    public static bool IsAutoIncreament(string? condition) => Mentions(condition, "autoincreament");

    public static bool IsAutoIncreament(Type type) => IsAutoIncreament(GetPrimaryKeyCondition(type));

    public static bool IsAutoIncreament<T>() => IsAutoIncreament(typeof(T));

    public static bool IsAutoIncreament<T>(T t) => IsAutoIncreament(t?.GetType() ?? typeof(T));

    static MemberInfo? KeyMember(object? record) => record is null ? null : ColumnMembers(record).FirstOrDefault(IsKey);

    /// <summary>
    /// Either the flag or the words "primary key" in the condition, in any case, make a member the
    /// key.
    /// </summary>
    static bool IsKey(MemberInfo member) =>
        GetColumnAttribute(member) is { } column && (column.IsPrimaryKey || IsPrimaryKey(column.Condition));

    static bool Mentions(string? condition, string words) =>
        condition?.Contains(words, StringComparison.OrdinalIgnoreCase) == true;
}

/*
 * Maps a field or property to the handler that carries it to and from its column. The public
 * overloads and For all end in Choose, which scans the Choices table from the top and takes the
 * first row that fits the member's type. Field handlers are kept per FieldInfo and reused, while
 * property handlers are built anew on each call.
 */
using System.Reflection;

namespace rV.Datas.Sqlites.Orm;

/// <summary>Chooses the column handler of a member by its type; a type without one is stored as text.</summary>
public static class ColumnInfoFactory
{
    static readonly Dictionary<FieldInfo, ColumnInfo> fieldHandlers = [];

    /// <summary>
    /// Order matters: the object row accepts what the rows above refuse, so it must stay last. A
    /// string or an int? fits no earlier row and ends there as text, while a DayOfWeek passes over
    /// int and stops at Enum.
    /// </summary>
    static readonly Choice[] Choices =
    [
        new(typeof(short), field => new ShortColumnInfo(field), prop => new ShortPropColumnInfo(prop)),
        new(typeof(int), field => new IntColumnInfo(field), prop => new IntPropColumnInfo(prop)),
        new(typeof(long), field => new LongColumnInfo(field), prop => new LongPropColumnInfo(prop)),
        new(typeof(double), field => new DoubleColumnInfo(field), prop => new DoublePropColumnInfo(prop)),
        new(typeof(bool), field => new BoolColumnInfo(field), prop => new BoolPropColumnInfo(prop)),
        new(typeof(Enum), field => new EnumColumnInfo(field), prop => new EnumPropColumnInfo(prop)),
        new(typeof(float), field => new FloatColumnInfo(field), prop => new FloatPropColumnInfo(prop)),
        new(typeof(DateTime), field => new DateTimeColumnInfo(field), prop => new DateTimePropColumnInfo(prop)),
        new(typeof(TimeSpan), field => new TimeSpanColumnInfo(field), prop => new TimeSpanPropColumnInfo(prop)),
        new(typeof(IColumnParser), field => new ColumnParserInfo(field), prop => new ColumnPropParserInfo(prop)),
        new(typeof(object), field => new StrColumnInfo(field), prop => new StrPropColumnInfo(prop)),
    ];

    public static ColumnInfo newColumnInfo(FieldInfo field) => fieldHandlers.TryGetValue(field, out var handler)
        ? handler
        : fieldHandlers[field] = Choose(field.FieldType).ForField(field);

    public static ColumnInfo newColumnInfo(PropertyInfo property) =>
        Choose(property.PropertyType).ForProperty(property);

    /// <summary>
    /// A member that is neither a field nor a property fails at the cast.
    /// </summary>
    internal static ColumnInfo For(MemberInfo member) =>
        member is FieldInfo field ? newColumnInfo(field) : newColumnInfo((PropertyInfo)member);

    static Choice Choose(Type memberType) => Choices.First(choice => memberType.IsAssignableTo(choice.Type));

    sealed record Choice(Type Type, Func<FieldInfo, ColumnInfo> ForField, Func<PropertyInfo, ColumnInfo> ForProperty);
}

/*
 * Binds each supported member type to its conversion, once for fields and once for properties. The
 * handlers hold almost no logic: ColumnInfo does the reading, writing and literals, and the
 * conversions are static members of ColumnConversion. The two families differ on a bad cell, since
 * field handlers log the error and keep the old value while property handlers let it through.
 * ColumnInfoFactory picks among them, so a new handler takes effect only once it is listed there.
 */
using System.Reflection;
using static rV.Datas.Sqlites.Orm.ColumnConversion;

namespace rV.Datas.Sqlites.Orm;

// The concrete handlers: each pairs a kind of member with the conversion of one member type.
public class StrColumnInfo(FieldInfo field) : FieldColumnInfo(field, Text);
public class ShortColumnInfo(FieldInfo field) : FieldColumnInfo(field, Short);
public class IntColumnInfo(FieldInfo field) : FieldColumnInfo(field, Int);
public class LongColumnInfo(FieldInfo field) : FieldColumnInfo(field, Long);
public class DoubleColumnInfo(FieldInfo field) : FieldColumnInfo(field, Real);
public class BoolColumnInfo(FieldInfo field) : FieldColumnInfo(field, Bool);
/// <summary>
/// One handler serves all enum types, because ColumnInfo passes the member's declared type to the
/// conversion along with the cell.
/// </summary>
public class EnumColumnInfo(FieldInfo field) : FieldColumnInfo(field, Enumeration);
public class FloatColumnInfo(FieldInfo field) : FieldColumnInfo(field, Float);
public class DateTimeColumnInfo(FieldInfo field) : FieldColumnInfo(field, Date);
public class TimeSpanColumnInfo(FieldInfo field) : FieldColumnInfo(field, Duration);
public class ColumnParserInfo(FieldInfo field) : FieldColumnInfo(field, SelfParsing);

public class StrPropColumnInfo(PropertyInfo property) : PropertyColumnInfo(property, Text);
public class ShortPropColumnInfo(PropertyInfo property) : PropertyColumnInfo(property, Short);
public class IntPropColumnInfo(PropertyInfo property) : PropertyColumnInfo(property, Int);
public class LongPropColumnInfo(PropertyInfo property) : PropertyColumnInfo(property, Long);
public class DoublePropColumnInfo(PropertyInfo property) : PropertyColumnInfo(property, Real);
public class BoolPropColumnInfo(PropertyInfo property) : PropertyColumnInfo(property, Bool);
public class EnumPropColumnInfo(PropertyInfo property) : PropertyColumnInfo(property, Enumeration);
public class DateTimePropColumnInfo(PropertyInfo property) : PropertyColumnInfo(property, Date);
public class TimeSpanPropColumnInfo(PropertyInfo property) : PropertyColumnInfo(property, Duration);
public class ColumnPropParserInfo(PropertyInfo property) : PropertyColumnInfo(property, SelfParsing);

public class FloatPropColumnInfo(PropertyInfo property) : PropertyColumnInfo(property, Float)
{
    public override void SetValue(object obj, ValueHolder valueHolder)
    {
        // Logged before the base call, so the name is there even when the conversion then throws.
        // TryRead does not pass through here and logs no name.
        Logger.D("FieldInfo:" + propertyInfo.Name);
        base.SetValue(obj, valueHolder);
    }
}

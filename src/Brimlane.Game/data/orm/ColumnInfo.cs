using System.Reflection;

namespace rV.Datas.Sqlites.Orm;

/// <summary>Carries one member of a record class to and from its column.</summary>
public abstract class ColumnInfo(MemberInfo member, Type memberType, ColumnConversion conversion)
{
    public virtual string GetColType() => conversion.SqlType;

    /// <summary>The SQL literal of the member's value in <paramref name="obj"/>.</summary>
    public virtual string GetStr(object obj) => conversion.ToLiteral(Read(obj));

    public virtual void SetValue(object obj, ValueHolder valueHolder)
    {
        var cell = valueHolder.GetValue(ClassParser.GetColumnName(member));
        Write(obj, conversion.FromCell(cell, memberType, Read(obj)));
    }

    /// <summary>
    /// Stores the cell into the member of <paramref name="obj"/> only when it holds a value of the member's type, and
    /// says whether it did. An empty cell holds none.
    /// </summary>
    public bool TryRead(object obj, object? cell)
    {
        if (cell is null)
        {
            return false;
        }

        try
        {
            Write(obj, conversion.FromCell(cell, memberType, Read(obj)));
            return true;
        }
        catch (Exception error) when (error is FormatException or InvalidCastException or OverflowException
            or ArgumentException)
        {
            return false;
        }
    }

    protected abstract object? Read(object obj);

    protected abstract void Write(object obj, object value);
}

/// <summary>A field's column. A cell that cannot be read is logged, and the field keeps its value.</summary>
public abstract class FieldColumnInfo(FieldInfo field, ColumnConversion conversion)
    : ColumnInfo(field, field.FieldType, conversion)
{
    protected readonly FieldInfo fieldInfo = field;

    public override void SetValue(object obj, ValueHolder valueHolder)
    {
        try
        {
            base.SetValue(obj, valueHolder);
        }
        catch (Exception error)
        {
            Logger.E(error);
        }
    }

    protected override object? Read(object obj) => fieldInfo.GetValue(obj);

    protected override void Write(object obj, object value) => fieldInfo.SetValue(obj, value);
}

/// <summary>A property's column. A cell that cannot be read raises.</summary>
public abstract class PropertyColumnInfo(PropertyInfo property, ColumnConversion conversion)
    : ColumnInfo(property, property.PropertyType, conversion)
{
    protected readonly PropertyInfo propertyInfo = property;

    protected override object? Read(object obj) => propertyInfo.GetValue(obj);

    protected override void Write(object obj, object value) => propertyInfo.SetValue(obj, value);
}

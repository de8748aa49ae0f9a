using System.Globalization;
using System.Reflection;
using System.Text;

namespace rV.Cs;

/// <summary>Lists, reads, sets, prints and copies the members of any object.</summary>
public static class ClassHelper
{
    const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static FieldInfo[] GetFields(object t) => t.GetType().GetFields(InstanceMembers);

    public static FieldInfo[] GetFields<T>() where T : notnull, new() => GetFields(new T());

    public static PropertyInfo[] GetProperties(object t) => t.GetType().GetProperties(InstanceMembers);

    public static PropertyInfo[] GetProperties<T>() where T : notnull, new() => GetProperties(new T());

    public static object? GetValue(object? t, string? fieldName) => t is null || string.IsNullOrEmpty(fieldName)
        ? null
        : Array.Find(GetFields(t), field => field.Name == fieldName)?.GetValue(t);

    /// <summary>
    /// Sets a property, or one further in along a dotted path. A type's namespace is taken as the name of its
    /// assembly, so of the game's own types only those outside any namespace are found. Failures are logged.
    /// </summary>
    public static void SetProperty(string typeName, object? obj, string propertyName, object? value) => Guarded(() =>
    {
        var lastDot = typeName.LastIndexOf('.');
        var qualified = lastDot > 0 ? $"{typeName}, {typeName[..lastDot]}" : typeName;
        var type = Type.GetType(qualified);
        Logger.D("name:" + qualified);
        if (type is null)
        {
            throw new TypeLoadException($"There is no type named {qualified}.");
        }

        var steps = propertyName.Split('.', 2);
        var property = PublicProperty(type, steps[0]);
        if (steps is [_, var rest])
        {
            // Written back afterwards, since a struct is read as a copy.
            var inner = property.GetValue(obj);
            SetProperty(property.PropertyType.FullName!, inner, rest, value);
            value = inner;
        }
        property.SetValue(obj, value);
    });

    public static void SetProperty(Type type, object? obj, string propertyName, object? value) =>
        Guarded(() => PublicProperty(type, propertyName).SetValue(obj, value));

    public static void SetProperty<T>(object? obj, string propertyName, object? value) =>
        SetProperty(typeof(T), obj, propertyName, value);

    /// <summary>An object's type and fields, one to a line.</summary>
    public static string? ToString(object? t)
    {
        if (t is null)
        {
            return null;
        }

        var text = new StringBuilder($"[{t.GetType().Name}\n");
        foreach (var field in GetFields(t))
        {
            text.Append(CultureInfo.InvariantCulture, $"    {field.Name}:{field.GetValue(t)}\n");
        }

        return text.Append(']').ToString();
    }

    /// <summary>A copy field by field; objects that the fields refer to are shared.</summary>
    public static T DeepClone<T>(T t) where T : notnull, new()
    {
        object copy = new T();
        foreach (var field in GetFields(t))
        {
            field.SetValue(copy, field.GetValue(t));
        }

        return (T)copy;
    }

    /// <summary>The member's only attribute of a type; several are an error.</summary>
    public static T? GetAttribute<T>(MemberInfo memberInfo) where T : Attribute =>
        memberInfo.GetCustomAttribute<T>(inherit: true);

    static PropertyInfo PublicProperty(Type type, string name) =>
        type.GetProperty(name) ?? throw new MissingMemberException(type.Name, name);

    static void Guarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            Logger.E(failure);
        }
    }
}

using System.Reflection;

namespace rV.Cs;

/// <summary>Treats methods, properties and fields alike, and finds their attributes.</summary>
public static class ReflectionExtensions
{
    public static Type GetMemberType(this MemberInfo member) => member switch
    {
        MethodInfo method => method.ReturnType,
        PropertyInfo property => property.PropertyType,
        _ => ((FieldInfo)member).FieldType,
    };

    public static void SetMemberValue(this MemberInfo member, object? instance, object? value)
    {
        if (member is MethodInfo method)
        {
            method.Invoke(instance, method.GetParameters().Length > 0 ? [value] : null);
        }
        else if (member is PropertyInfo property)
        {
            property.SetValue(instance, value);
        }
        else
        {
            ((FieldInfo)member).SetValue(instance, value);
        }
    }

    public static bool HasAttribute<T>(this MemberInfo member) where T : Attribute =>
        Attribute.IsDefined(member, typeof(T), inherit: true);

    /// <summary>The first of the member's attributes of a type.</summary>
    public static T? GetAttribute<T>(this MemberInfo member) where T : Attribute =>
        member.GetCustomAttributes<T>(inherit: true).FirstOrDefault();

    /// <summary>The type's only attribute of a type; several are an error.</summary>
    public static T? GetAttribute<T>(this Type type) where T : Attribute => ClassHelper.GetAttribute<T>(type);
}

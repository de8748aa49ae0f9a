using System.Reflection;
using System.Runtime.Loader;

namespace Brimlane.Playtest;

/// <summary>
/// A new copy of all Brimlane assemblies, with statics of its own: as good as a new process, and able to run beside
/// others. Libraries are shared, so only their types and .NET's can cross the border.
/// </summary>
public sealed class FreshContext() : AssemblyLoadContext(isCollectible: false), IDisposable
{
    /// <summary>
    /// Closes the game in this context as the program does after its last frame: the database is closed and the
    /// preferences are on disk, so no thread of it still writes to the data folder once this returns.
    /// </summary>
    public void Dispose() => Run(() => Host.Close());

    /// <summary>This context's copy of a type.</summary>
    public Type Twin(Type type) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, true)!;

    /// <summary>This context's copy of a method.</summary>
    public MethodInfo Twin(MethodInfo method) =>
        (MethodInfo)LoadFromAssemblyName(method.Module.Assembly.GetName()).ManifestModule
            .ResolveMethod(method.MetadataToken)!;

    /// <summary>
    /// Runs this context's copy of a lambda. The plain values that it captured are copied over, and what it writes
    /// to them stays there; the result must be of a type that can cross.
    /// </summary>
    public object? Run(Delegate code, params object?[] arguments) =>
        Twin(code.Method).Invoke(Carry(code.Target), BindingFlags.DoNotWrapExceptions, null, arguments, null);

    /// <summary>A value as this context knows it: our enums and closures are translated, our other objects left out.</summary>
    public object? Carry(object? value)
    {
        if (value is null || !IsOurs(value.GetType().Assembly.GetName()))
        {
            return value;
        }

        var type = value.GetType();
        if (type.IsEnum)
        {
            return Enum.ToObject(Twin(type), Convert.ToInt64(value));
        }

        return type.Name.StartsWith("<>c", StringComparison.Ordinal) ? CarryClosure(value) : null;
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Brimlane", StringComparison.Ordinal);

    object CarryClosure(object closure)
    {
        const BindingFlags Captured = BindingFlags.Instance | BindingFlags.Public;
        var twin = Activator.CreateInstance(Twin(closure.GetType()), nonPublic: true)!;
        foreach (var field in closure.GetType().GetFields(Captured))
        {
            var twinField = twin.GetType().GetField(field.Name, Captured)!;
            var value = field.GetValue(closure);
            if (value is not Delegate && Carry(value) is { } carried && twinField.FieldType.IsInstanceOfType(carried))
            {
                twinField.SetValue(twin, carried);
            }
        }

        return twin;
    }
}

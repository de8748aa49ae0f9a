using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Brimlane.Tests;

/// <summary>
/// Carries a mutation run's switch into the fresh copies of the game that tests start. The mutation tool builds a
/// static class into each assembly it mutates, which says which mutant is live and, on the run that measures
/// coverage, records the mutants that are reached. Its test runner sets and reads only the copy in the default
/// context, so a test in a fresh copy would meet no mutant and be counted as reaching none. Each fresh copy of the
/// class is therefore set like the original as it loads, and records into the original's lists. An assembly built
/// without mutants holds no such class, and then this does nothing.
/// </summary>
static class MutantSwitch
{
    const string ClassName = "MutantControl";
    const BindingFlags Statics = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;

    /// <summary>The live mutant, whether coverage is measured, and the lists of reached mutants and their lock.</summary>
    static readonly string[] Shared =
        ["ActiveMutant", "CaptureCoverage", "_coveredMutants", "_coveredStaticMutants", "_coverageLock"];

    static Type[] originals = [];

    /// <summary>
    /// Loads our assemblies into the default context before any test runs, so that the runner, which looks for the
    /// class as assemblies load, finds the originals; and starts watching for copies.
    /// </summary>
#pragma warning disable CA2255 // This assembly is a test suite that nothing else loads.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Watch()
    {
        if (AssemblyLoadContext.GetLoadContext(typeof(MutantSwitch).Assembly) != AssemblyLoadContext.Default)
        {
            return;
        }

        originals = [.. Directory.GetFiles(AppContext.BaseDirectory, "Brimlane*.dll")
            .Select(file => AssemblyLoadContext.Default.LoadFromAssemblyName(AssemblyName.GetAssemblyName(file)))
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.Name == ClassName && Array.TrueForAll(Shared, name => type.GetField(name, Statics) is not null))];
        if (originals.Length > 0)
        {
            AppDomain.CurrentDomain.AssemblyLoad += (_, loaded) => SetLikeOriginal(loaded.LoadedAssembly);
        }
    }

    /// <summary>
    /// Sets the context's copies again for the test that is starting, as the context may have loaded them before
    /// the runner set the originals for it.
    /// </summary>
    public static void Carry(FreshContext context)
    {
        foreach (var original in originals)
        {
            SetLike(original, context.Twin(original));
        }
    }

    static void SetLikeOriginal(Assembly copy)
    {
        if (AssemblyLoadContext.GetLoadContext(copy) == AssemblyLoadContext.Default)
        {
            return;
        }

        foreach (var original in originals.Where(type => type.Assembly.FullName == copy.FullName))
        {
            SetLike(original, copy.GetType(original.FullName!, throwOnError: true)!);
        }
    }

    static void SetLike(Type original, Type copy)
    {
        foreach (var name in Shared)
        {
            copy.GetField(name, Statics)!.SetValue(null, original.GetField(name, Statics)!.GetValue(null));
        }
    }
}

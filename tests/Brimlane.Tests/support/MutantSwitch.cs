using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Brimlane.Tests;

/// <summary>
/// Carries a mutation run's switch into the fresh copies of the game that tests start. The mutation tool builds a
/// static class into each assembly it mutates, which says which mutant is live and, on the run that measures
/// coverage, records the mutants that are reached. Its runner sets and reads only the copy in the default context,
/// so a test in a fresh copy would meet no mutant and be counted as reaching none. Each fresh copy of the class is
/// therefore set like the original as it loads and as its test starts, and what it reached is added to the
/// original's record as its test ends. A copy keeps its own record, as the runner swaps the original's at each
/// test's start and end; and what a copy reaches while its classes first set themselves up belongs to its one test
/// alone, not to every test, as it would in the default context. An assembly built without mutants holds no such
/// class, and then this does nothing.
/// </summary>
static class MutantSwitch
{
    const string ClassName = "MutantControl";
    const BindingFlags Statics = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;

    /// <summary>The live mutant and whether coverage is measured.</summary>
    static readonly string[] Shared = ["ActiveMutant", "CaptureCoverage"];

    /// <summary>The list of reached mutants, and the lock that guards it.</summary>
    const string Reached = "_coveredMutants";
    const string ReachedLock = "_coverageLock";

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
            .Where(type => type.Name == ClassName && Array.TrueForAll([.. Shared, Reached, ReachedLock], name => type.GetField(name, Statics) is not null))];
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

    /// <summary>Adds what the context's copies reached to what the originals report for the test that is ending.</summary>
    public static void Gather(FreshContext context)
    {
        foreach (var original in originals)
        {
            var copy = context.Twin(original);
            int[] reached;
            lock (copy.GetField(ReachedLock, Statics)!.GetValue(null)!)
            {
                reached = [.. (List<int>)copy.GetField(Reached, Statics)!.GetValue(null)!];
            }

            lock (original.GetField(ReachedLock, Statics)!.GetValue(null)!)
            {
                var into = (List<int>)original.GetField(Reached, Statics)!.GetValue(null)!;
                into.AddRange(reached.Except(into));
            }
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

using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Brimlane.Tests;

/// <summary>
/// Carries a mutation run's switch into the fresh copies of the game that tests start. The mutation tool builds a
/// static class into each assembly it mutates, which says which mutant is live and, on the pass that measures
/// coverage, records the mutants that are reached. Its runner sets the copy in the default context and reads one
/// copy of the class at each test's start and end, so a test that plays in fresh copies would meet no mutant and be
/// counted as reaching what some other copy reached. Each fresh copy of the class is therefore set like the original
/// as it loads and as its test starts; and on the coverage pass, every copy's record is emptied as a test starts and
/// brought level with all of them as it ends (<see cref="SuiteFramework"/>), so whichever copy the runner reads holds
/// what the test reached in any of them. An assembly built without mutants holds no such class, and then this does
/// nothing.
/// </summary>
static class MutantSwitch
{
    const string ClassName = "MutantControl";
    const BindingFlags Statics = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;

    /// <summary>The live mutant and whether coverage is measured.</summary>
    static readonly string[] Shared = ["ActiveMutant", "CaptureCoverage"];

    /// <summary>The lists of reached mutants (all, and those reached as classes set themselves up), and their lock.</summary>
    const string Reached = "_coveredMutants";
    const string ReachedInStatics = "_coveredStaticMutants";
    const string ReachedLock = "_coverageLock";

    static Type[] originals = [];
    static readonly List<Type> copies = [];

    /// <summary>Whether this is the pass that learns which mutants each test reaches.</summary>
    public static bool MeasuresReach =>
        Array.Exists(originals, original => original.GetField("CaptureCoverage", Statics)!.GetValue(null) is true);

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
            .Where(type => type.Name == ClassName &&
                Array.TrueForAll([.. Shared, Reached, ReachedInStatics, ReachedLock], name => type.GetField(name, Statics) is not null))];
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

    /// <summary>Empties every record, original or copy, for the test that is starting.</summary>
    public static void Forget()
    {
        foreach (var original in originals)
        {
            Edit(original, Reached, list => list.Clear());
        }

        foreach (var copy in Copies())
        {
            Edit(copy, Reached, list => list.Clear());
            Edit(copy, ReachedInStatics, list => list.Clear());
        }
    }

    /// <summary>Gives every record, original or copy, all that any of them reached in the test that is ending.</summary>
    public static void Level()
    {
        Type[] all = [.. originals, .. Copies()];
        var reached = new HashSet<int>();
        foreach (var control in all)
        {
            Edit(control, Reached, reached.UnionWith);
        }

        foreach (var control in all)
        {
            Edit(control, Reached, list =>
            {
                if (list.Count < reached.Count)
                {
                    list.AddRange(reached.Except(list));
                }
            });
        }
    }

    static Type[] Copies()
    {
        lock (copies)
        {
            return [.. copies];
        }
    }

    static void Edit(Type control, string name, Action<List<int>> change)
    {
        lock (control.GetField(ReachedLock, Statics)!.GetValue(null)!)
        {
            change((List<int>)control.GetField(name, Statics)!.GetValue(null)!);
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
            var twin = copy.GetType(original.FullName!, throwOnError: true)!;
            SetLike(original, twin);
            lock (copies)
            {
                copies.Add(twin);
            }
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

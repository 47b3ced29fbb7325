/*
 * Loads a second copy of the game's state-holding assemblies into a load context of its own, so
 * their static fields start untouched by other tests in the process. The test describes those
 * fields as text, runs the copy's own reset, describes them again and expects no difference. The
 * first snapshot has to come before the reset, or both would show the same reset state.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Tolvane.App;
using Tolvane.Platform.Loop;

namespace Tolvane.Tests.Structure;

/// <summary>A freshly started process already holds the values the one reset puts back, so start-up need not run it.</summary>
public class FreshStartStateTests
{
    /// <summary>Loads the game's own assemblies afresh, with class-level values of their own; the rest is shared.</summary>
    private sealed class FreshLoad() : AssemblyLoadContext("fresh start", isCollectible: true)
    {
        /// <summary>
        /// Keyed by simple name, so a request matches whatever version it asks for.
        /// </summary>
        private readonly Dictionary<string, string> own = AppStart.StateAssemblies.ToDictionary(a => a.GetName().Name!, a => a.Location);

        /// <summary>
        /// Null hands the request to the default context, which shares the framework and other
        /// libraries. References between the listed assemblies come through here too and so stay
        /// inside the fresh copy.
        /// </summary>
        protected override Assembly? Load(AssemblyName name) =>
            own.TryGetValue(name.Name!, out var path) ? LoadFromAssemblyPath(path) : null;
    }

    [Fact]
    public void A_fresh_start_holds_the_values_the_reset_puts_back()
    {
        var load = new FreshLoad();
        try
        {
            var assemblies = AppStart.StateAssemblies.Select(a => load.LoadFromAssemblyName(a.GetName())).ToArray();
            // Reading a static field by reflection runs its type's initializer first, so this
            // records the initializers' values.
            var atStart = Snapshot(assemblies);
            // typeof(ClassState) is the test's own copy of the type, so the fresh copy has to be
            // looked up by name.
            var classState = assemblies.Single(a => a.GetName().Name == typeof(ClassState).Assembly.GetName().Name)
                .GetType(typeof(ClassState).FullName!)!;
            // The extra brackets pass the array as one argument; passed bare, it would be taken as
            // the argument list itself.
            classState.GetMethod(nameof(ClassState.ResetAll))!.Invoke(null, [assemblies]);
            var afterReset = Snapshot(assemblies);

            var differing = atStart.Keys.Where(field => atStart[field] != afterReset[field])
                .Select(field => $"{field}: {atStart[field]} at start, {afterReset[field]} after the reset");
            Assert.Empty(differing);
        }
        finally { load.Unload(); }
    }

    /// <summary>Every class-level value of the assemblies, described by what it holds.</summary>
    private static Dictionary<string, string> Snapshot(Assembly[] assemblies)
    {
        var values = new Dictionary<string, string>();
        foreach (var type in assemblies.SelectMany(a => a.GetTypes()))
        {
            // An open generic type has no static values to read, and compiler-generated types hold
            // things such as lambda caches, which fill as code runs.
            if (type.ContainsGenericParameters || type.IsDefined(typeof(CompilerGeneratedAttribute))) continue;
            // Compared by name because the fresh copy's Type object differs from the test's.
            if (type.FullName == typeof(Runtime).FullName) continue; // set and released by the running host
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!field.IsLiteral) values[$"{type.FullName}.{field.Name}"] = Describe(field.GetValue(null));
        }
        return values;
    }

    /// <summary>
    /// Collections compare by type and count, so a list of three reads "List`1 of 3" whatever it
    /// contains; other objects compare by type name.
    /// </summary>
    private static string Describe(object? value) => value switch
    {
        null => "null",
        string or Enum or decimal => $"{value}",
        _ when value.GetType().IsPrimitive => $"{value}",
        ICollection collection => $"{value.GetType().Name} of {collection.Count}",
        Delegate => "a listener",
        _ => value.GetType().Name,
    };
}

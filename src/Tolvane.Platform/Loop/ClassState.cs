using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Tolvane.Platform.Loop;

/// <summary>Marks the static method that puts its class's class-level values (settings, shared instances, event
/// listeners) back to their start-of-run values; <see cref="ClassState.ResetAll"/> calls every one.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ResetsClassStateAttribute : Attribute;

/// <summary>The one place that resets all class-level state for a fresh run. It finds the reset methods by reflection
/// over whole assemblies, which a trimmed build cannot keep: the tests use it, the shipped game never does.</summary>
public static class ClassState
{
    public const string WholeAssemblies = "Finds the reset methods by reflection over whole assemblies; for tests, not for a trimmed build.";

    /// <summary>The reset methods of the given assemblies, in a fixed order (by class name).</summary>
    [RequiresUnreferencedCode(WholeAssemblies)]
    public static IReadOnlyList<MethodInfo> Resets(params Assembly[] assemblies) =>
        assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(method => method.IsDefined(typeof(ResetsClassStateAttribute)))
            .OrderBy(method => method.DeclaringType!.FullName, StringComparer.Ordinal)
            .ToList();

    [RequiresUnreferencedCode(WholeAssemblies)]
    public static void ResetAll(params Assembly[] assemblies)
    {
        foreach (var reset in Resets(assemblies)) reset.Invoke(null, null);
    }
}

using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Tolvane.App;
using Tolvane.Table;

namespace Tolvane.Tests.Structure;

public sealed class ClassLevelStateTests
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void Print()
    {
        var lines = new List<string>();
        foreach (var assembly in AppStart.StateAssemblies)
            foreach (var type in assembly.GetTypes())
            {
                if (type.IsDefined(typeof(CompilerGeneratedAttribute))) continue;
                foreach (var f in type.GetFields(Declared | BindingFlags.Static))
                {
                    if (f.IsLiteral || f.IsDefined(typeof(CompilerGeneratedAttribute)) && !f.Name.Contains("k__BackingField")) continue;
                    bool mutable = !f.IsInitOnly || !f.FieldType.IsValueType && f.FieldType != typeof(string) && (f.FieldType.IsArray || typeof(IEnumerable).IsAssignableFrom(f.FieldType));
                    if (mutable) lines.Add($"{type.FullName}.{f.Name} : {f.FieldType.Name}{(f.IsInitOnly ? " (readonly)" : "")}");
                }
            }
        File.WriteAllLines("/tmp/ctx_scan/statics.txt", lines);
    }
}

/*
 * Checks that static values can be put back between runs. The first test lists the assignable
 * static fields of each type in the state assemblies and reads the IL of the type's marked reset
 * method to see which of them it stores to. Assigned walks that IL with OpCodesByValue and
 * OperandSize, which must give exact lengths to keep the walk in step. The second test changes the
 * log's statics, resets and reads them back.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Tolvane.App;
using Tolvane.Platform.Loop;

namespace Tolvane.Tests.Structure;

/// <summary>Every class-level value of the game and the runtime is put back by the one reset call.</summary>
public class ClassStateTests
{
    /// <summary>Set by the running host and released by it when it closes.</summary>
    private static readonly string[] OwnedByTheHost = ["Tolvane.Platform.Loop.Runtime"];

    [Fact]
    public void Every_class_level_value_is_assigned_by_its_class_reset()
    {
        var faults = new List<string>();
        foreach (var type in AppStart.StateAssemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            // Types the compiler makes have no source in which to write a reset.
            if (type.IsDefined(typeof(CompilerGeneratedAttribute)) || OwnedByTheHost.Contains(type.FullName)) continue;
            var fields = MutableStatics(type);
            if (fields.Count == 0) continue;
            var resets = type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(method => method.IsDefined(typeof(ResetsClassStateAttribute))).ToList();
            // Exactly one reset is required, since only that method's body is read below.
            if (resets.Count != 1)
            {
                faults.Add($"{type.FullName} has {resets.Count} reset methods for {string.Join(", ", fields.Select(f => f.Name))}");
                continue;
            }
            var assigned = Assigned(resets[0]);
            foreach (var field in fields.Where(field => !assigned.Contains(field)))
                faults.Add($"{type.FullName}.{field.Name} is not assigned by {resets[0].Name}");
        }
        // Faults are gathered first so that one run names them all.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_reset_puts_settings_listeners_and_shared_values_back()
    {
        Tolvane.Platform.Loop.Log.Requested = true;
        Tolvane.Platform.Loop.Log.Written += _ => { };
        TestStatics.Reset();
        Assert.False(Tolvane.Platform.Loop.Log.Requested);
        // A field-like event keeps its listeners in a private field of the same name; null means
        // none are left.
        Assert.Null(typeof(Tolvane.Platform.Loop.Log).GetField("Written", BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null));
    }

    /// <summary>
    /// A settable auto-property counts through its backing field; readonly fields and constants are
    /// left out.
    /// </summary>
    private static List<FieldInfo> MutableStatics(Type type) =>
        type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .ToList();

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>The static fields the method stores to, directly or through a static property's setter.</summary>
    private static HashSet<FieldInfo> Assigned(MethodInfo method)
    {
        var found = new HashSet<FieldInfo>();
        var il = method.GetMethodBody()!.GetILAsByteArray()!;
        var module = method.Module;
        var type = method.DeclaringType!;
        for (int at = 0; at < il.Length;)
        {
            // Two-byte opcodes start with 0xFE: the bytes FE 01 give 0xFE01, which is -511 as a
            // short, matching OpCode.Value.
            short value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            var code = OpCodesByValue[value];
            at += code.Size;
            int operand = OperandSize(code, il, at);
            // A reset must store to the field itself or call a static setter: set_Requested leads
            // to <Requested>k__BackingField. Stores inside other methods it calls are not
            // followed.
            if (code == OpCodes.Stsfld)
                found.Add(module.ResolveField(BitConverter.ToInt32(il, at))!);
            else if (code == OpCodes.Call && module.ResolveMethod(BitConverter.ToInt32(il, at)) is MethodInfo { IsStatic: true } called
                && called.Name.StartsWith("set_", StringComparison.Ordinal)
                && type.GetField($"<{called.Name[4..]}>k__BackingField", BindingFlags.Static | BindingFlags.NonPublic) is FieldInfo backing)
                found.Add(backing);
            // Skipped for every opcode, or operand bytes would be read as instructions.
            at += operand;
        }
        return found;
    }

    /// <summary>
    /// A switch holds a four-byte count and then four bytes for each target, so three targets take
    /// 16 bytes. Tokens, long branches and 32-bit numbers take the default 4.
    /// </summary>
    private static int OperandSize(OpCode code, byte[] il, int at) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };
}

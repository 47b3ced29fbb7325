using System.Text;
using CsCheck;
using Tolvane.Platform.Storage;

namespace Tolvane.Tests.Platform;

/// <summary>Store files of any bytes and any JSON: none keeps the store from opening and saving, no JSON document costs
/// the whole store, and a readable key survives whatever its neighbours hold.</summary>
public sealed class PreferenceFileProperties
{
    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    // Any UTF-16 unit as an escape, so lone surrogates come too.
    private static readonly Gen<byte[]> EscapedText =
        Gen.Char.Array[0, 6].Select(chars => Utf8("\"" + string.Concat(chars.Select(c => $"\\u{(int)c:x4}")) + "\""));

    // Raw bytes inside quotes, so invalid UTF-8 comes too; quotes, backslashes and control bytes would end the string.
    private static readonly Gen<byte[]> RawText =
        Gen.Byte.Where(b => b >= 0x20 && b != '"' && b != '\\').Array[0, 6].Select(bytes => (byte[])[(byte)'"', .. bytes, (byte)'"']);

    private static readonly Gen<byte[]> Deep =
        Gen.Int[60, 5000].Select(depth => Utf8(new string('[', depth) + new string(']', depth)));

    private static readonly Gen<byte[]> Scalar = Gen.OneOf(EscapedText, RawText,
        Gen.Int.Select(i => Utf8(i.ToString())), Gen.Double.Select(d => Utf8(double.IsFinite(d) ? d.ToString("R") : "1e999")),
        Gen.OneOf(Gen.Const("true"), Gen.Const("false"), Gen.Const("null"), Gen.Const("\"NaN\""), Gen.Const("3000000000")).Select(Utf8));

    private static readonly Gen<byte[]> Key = Gen.OneOf(EscapedText, RawText);

    private static Gen<byte[]> Value(int depth) => depth == 0
        ? Gen.OneOf(Scalar, Deep)
        : Gen.Frequency((4, Scalar), (1, Deep), (1, List(Value(depth - 1))), (1, Object(Key, Value(depth - 1))));

    private static Gen<byte[]> List(Gen<byte[]> items) => items.Array[0, 4].Select(all => Join("[", all, "]"));

    private static Gen<byte[]> Object(Gen<byte[]> keys, Gen<byte[]> values) =>
        Gen.Select(keys, values).Array[0, 4].Select(members => Join("{", members.Select(Member), "}"));

    private static byte[] Join(string open, IEnumerable<byte[]> parts, string close) =>
        [.. Utf8(open), .. parts.SelectMany((part, i) => i == 0 ? part : [(byte)',', .. part]), .. Utf8(close)];

    private static readonly Gen<byte[]> SectionName =
        Gen.OneOf(Gen.OneOf(Gen.Const("int"), Gen.Const("float"), Gen.Const("string")).Select(n => Utf8($"\"{n}\"")), Key);

    /// <summary>A store file of sections that may hold anything.</summary>
    private static readonly Gen<byte[]> Document = Gen.Frequency((6, Object(SectionName, Value(2))), (1, Value(2)));

    [Fact]
    public void Any_bytes_open_a_store_that_saves()
    {
        Gen.Byte.Array[0, 300].Sample(bytes => AssertOpensAndSaves(bytes, out _), iter: 300);
    }

    [Fact]
    public void Any_json_opens_a_store_that_saves_and_costs_at_most_its_bad_keys()
    {
        Document.Sample(json =>
        {
            var store = AssertOpensAndSaves(json, out var folder);
            Assert.Null(store.Problem);
            Assert.Empty(Directory.GetFiles(folder, "*.corrupt-*"));
        }, iter: 300);
    }

    [Fact]
    public void A_readable_key_survives_any_neighbours()
    {
        // Keys that are never "name": the neighbours of the readable key, in its section and in the others.
        var otherKey = Key.Select(k => (byte[])[(byte)'"', (byte)'x', .. k[1..]]);
        var neighbour = Gen.Select(otherKey, Value(2));
        var otherSection = Gen.Select(SectionName, Gen.Frequency((1, Value(1)), (3, Object(otherKey, Value(1)))));
        Gen.Select(neighbour.Array[0, 4], neighbour.Array[0, 4], otherSection.Array[0, 3], otherSection.Array[0, 3])
            .Sample((before, after, sectionsBefore, sectionsAfter) =>
            {
                var members = before.Append((Utf8("\"name\""), Utf8("\"Asha\""))).Concat(after);
                var section = (Utf8("\"string\""), Join("{", members.Select(Member), "}"));
                byte[] file = Join("{", sectionsBefore.Append(section).Concat(sectionsAfter).Select(Member), "}");
                Assert.Equal("Asha", AssertOpensAndSaves(file, out _).GetString("name"));
            }, iter: 300);
    }

    private static byte[] Member((byte[] Key, byte[] Value) member) => [.. member.Key, (byte)':', .. member.Value];

    private static PreferenceStore AssertOpensAndSaves(byte[] content, out string folder)
    {
        folder = TestData.NewFolder();
        File.WriteAllBytes(Path.Combine(folder, PreferenceStore.FileName), content);
        var store = PreferenceStore.Open(folder, _ => { });
        store.SetInt("saved", 1);
        Assert.Equal(1, PreferenceStore.Open(folder, _ => { }).GetInt("saved"));
        return store;
    }
}

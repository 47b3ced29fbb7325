/*
 * Feeds generated catalogue text to the list, once as a fresh reply and once as a cache file, and
 * checks after a few frames that the disk holds only plain files in the data folder. The
 * generators build up from characters to names, entries and whole replies, weighted towards
 * well-formed ones so that many samples get past parsing and reach the code that names files. An
 * exception that escapes a frame fails the sample too.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using CsCheck;
using Tolvane.Platform.Storage;
using Tolvane.Services;

namespace Tolvane.Tests.Services;

/// <summary>Catalogue replies and cache files of every shape: none makes the list throw or writes a file outside the data folder.</summary>
public sealed class CatalogueTextProperties
{
    /// <summary>
    /// Serve recognises the catalogue by the path /exec alone, as AbsolutePath leaves out the
    /// query.
    /// </summary>
    private const string Api = "http://catalogue.test/exec?id=";

    /// <summary>
    /// Mixes letters and digits with what can upset a file name: both separators, dots, a colon, a
    /// NUL, control characters and a non-ASCII letter.
    /// </summary>
    private static readonly Gen<char> NameChar = Gen.OneOf(Gen.Char.AlphaNumeric, Gen.Const('/'), Gen.Const('\\'), Gen.Const('.'),
        Gen.Const('\0'), Gen.Const('\n'), Gen.Const(' '), Gen.Const(':'), Gen.Const('ગ'), Gen.Char['\u0001', '\u001f']);

    /// <summary>
    /// The fixed names try to climb out, to need a subfolder or to be hidden. Lengths from 200 to
    /// 320 fall on both sides of the 255-byte limit common to file systems.
    /// </summary>
    private static readonly Gen<string> Name = Gen.OneOf(NameChar.Array[0, 12].Select(c => new string(c)),
        Gen.Const("../../x"), Gen.Const("a/b"), Gen.Const(".."), Gen.Const(".hidden"), Gen.Int[200, 320].Select(n => new string('n', n)));

    private static readonly Gen<JsonNode?> Icon = Gen.Int[0, 9].Select(i => (JsonNode?)JsonValue.Create($"http://icons.test/{i}.png"));

    /// <summary>
    /// Six draws in 13 are names. The rest are wrong types, nulls or icon addresses standing where
    /// a name belongs.
    /// </summary>
    private static readonly Gen<JsonNode?> Value = Gen.Frequency<JsonNode?>(
        (6, Name.Select(n => (JsonNode?)JsonValue.Create(n))),
        (1, Gen.Int.Select(i => (JsonNode?)JsonValue.Create(i))),
        (1, Gen.Bool.Select(b => (JsonNode?)JsonValue.Create(b))),
        (1, Gen.Const(() => (JsonNode?)null)),
        (1, Gen.Const(() => (JsonNode?)new JsonArray())),
        (3, Icon));

    /// <summary>
    /// A bit mask for Member, 0 in eight draws of nine. For example, 5 is 1 + 4 and leaves out
    /// App_Name and Image.
    /// </summary>
    private static readonly Gen<int> MissingMembers = Gen.Frequency((8, Gen.Const(0)), (1, Gen.Int[1, 7]));

    private static readonly Gen<JsonNode?> Entry = Gen.Frequency(
        (8, Gen.Select(Value, Value, Gen.Frequency((3, Icon), (1, Value)), MissingMembers, (name, package, image, missing) => (JsonNode?)Member(missing, name, package, image))),
        (1, Value));

    /// <summary>
    /// 0 is a proper reply, 1 is cut short, 2 has its sheet under the wrong key, and 3 has an
    /// object where the array belongs.
    /// </summary>
    private static readonly Gen<int> Shape = Gen.Frequency((6, Gen.Const(0)), (1, Gen.Int[1, 3]));

    private static readonly Gen<string> Structured =
        Gen.Select(Entry.Array[0, 9], Shape, Gen.Int[0, 400], (entries, shape, cut) =>
        {
            // A JsonNode can have only one parent, so entries are cloned before they join the
            // array. Null entries stay null.
            JsonNode sheet = shape == 3 ? new JsonObject() : new JsonArray([.. entries.Select(e => e?.DeepClone())]);
            string text = new JsonObject { [shape == 2 ? "Sheet2" : "Sheet1"] = sheet }.ToJsonString();
            // Min keeps the cut within the text. A cut of 0 gives an empty reply.
            return shape == 1 ? text[..Math.Min(cut, text.Length)] : text;
        });

    private static readonly Gen<string> Text = Gen.Frequency((8, Structured), (1, Gen.String), (1, Gen.OneOf(Gen.Const(""), Gen.Const("null"), Gen.Const("[[[[[["))));

    private static JsonObject Member(int missing, JsonNode? name, JsonNode? package, JsonNode? image)
    {
        var entry = new JsonObject();
        if ((missing & 1) == 0) entry["App_Name"] = name;
        if ((missing & 2) == 0) entry["Package_Name"] = package;
        if ((missing & 4) == 0) entry["Image"] = image;
        return entry;
    }

    /// <summary>Answers the catalogue with the text and each icon with a picture or junk, without any socket.</summary>
    private static StubHandler Serve(string text) => new(request =>
    {
        // The length of the path decides between picture and junk: /3.png has six characters and
        // gets the PNG, while a path of odd length gets the catalogue text.
        byte[] body = request.RequestUri!.AbsolutePath == "/exec" ? Encoding.UTF8.GetBytes(text)
            : request.RequestUri.AbsolutePath.Length % 2 == 0 ? TestIcons.Png() : Encoding.UTF8.GetBytes(text);
        return new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(body) };
    });

    private static void AssertOnlyInside(CatalogueView view)
    {
        // The parent folder may hold nothing but the data folder, which catches a file written
        // through a name such as ../../x.
        Assert.Equal([view.DataFolderPath], Directory.GetFileSystemEntries(Path.GetDirectoryName(view.DataFolderPath)!));
        // A name such as a/b must not create a folder either.
        Assert.Empty(Directory.GetDirectories(view.DataFolderPath));
        Assert.All(Directory.GetFiles(view.DataFolderPath), f => Assert.True(DataFolder.IsPlainName(Path.GetFileName(f))));
    }

    private static void RunFrames(CatalogueView view)
    {
        // Replies may finish on other threads, so eight steps with a yield between them give the
        // loading a chance to move on.
        for (int frame = 0; frame < 8; frame++)
        {
            view.Host.Step();
            Thread.Yield();
        }
    }

    [Fact]
    public void A_fresh_reply_of_any_shape_is_listed_or_refused_inside_the_data_folder()
    {
        // One thread, because the request handler and the MoreGames flags are shared by the whole
        // process.
        Text.Sample(text =>
        {
            using var view = CatalogueView.Open(Api);
            WebRequests.UseHandler(Serve(text));
            RunFrames(view);
            AssertOnlyInside(view);
        }, iter: 1500, threads: 1);
    }

    [Fact]
    public void A_cache_file_of_any_shape_builds_a_list_or_none_inside_the_data_folder()
    {
        Text.Sample(text =>
        {
            using var view = CatalogueView.Open(Api, online: false);
            WebRequests.UseHandler(Serve(text));
            // The cache file must be in place before the flags are set and frames run, as the list
            // is built from it during those frames.
            File.WriteAllText(Path.Combine(view.DataFolderPath, "App_Data.bin"), text);
            (MoreGames.isLoaded, MoreGames.startLoading) = (true, true);
            RunFrames(view);
            AssertOnlyInside(view);
        }, iter: 1500, threads: 1);
    }
}

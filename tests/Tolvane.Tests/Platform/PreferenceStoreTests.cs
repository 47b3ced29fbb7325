/*
 * Checks PreferenceStore against real files: values set through one store are read back through
 * another opened on the same folder, which stands for a restart. The tests cover exact round
 * trips, damaged files, where only the bad keys or the whole file may be lost, and folders that
 * vanish or cannot be written. The store keeps its values in memory when saving fails, reports the
 * problem through Problem or ProblemFound, and writes a line to the log. Several tests delete or
 * move the file between writes, so the order of their steps matters.
 */
using System.Text.RegularExpressions;
using System.Text;
using Tolvane.Platform.Storage;

namespace Tolvane.Tests.Platform;

public class PreferenceStoreTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case has its own folder
    /// and log.
    /// </summary>
    private readonly string folder = TestData.NewFolder();
    private readonly List<string> log = [];

    private string PrefsPath => Path.Combine(folder, PreferenceStore.FileName);

    /// <summary>
    /// Each call builds a new store from what is on disk, so a value it returns must have been
    /// saved.
    /// </summary>
    private PreferenceStore Open() => PreferenceStore.Open(folder, log.Add);

    [Fact]
    public void Values_of_all_three_types_survive_a_reopen()
    {
        var store = Open();
        store.SetInt("sound", 1);
        store.SetInt("DP", int.MinValue);
        store.SetFloat("coin", 10000f);
        store.SetString("name", "गुजराती \"Guest\"\n");
        store.SetString("QuestList", "");

        var reopened = Open();

        Assert.Equal(1, reopened.GetInt("sound"));
        Assert.Equal(int.MinValue, reopened.GetInt("DP"));
        Assert.Equal(10000f, reopened.GetFloat("coin"));
        Assert.Equal("गुजराती \"Guest\"\n", reopened.GetString("name"));
        // GetString gives "" for a missing key too, so only HasKey can show that an empty string
        // was stored.
        Assert.True(reopened.HasKey("QuestList"));
        Assert.Empty(log);
        // The folder holds just the store's file: no temporary file and none moved aside.
        Assert.Equal([PreferenceStore.FileName], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
    }

    /// <summary>
    /// The values sit where text forms tend to lose something: 16777216 is 2 to the 24th, above
    /// which a float no longer holds every whole number, and negative zero, NaN and the infinities
    /// have no plain JSON number that every reader keeps.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(16777216f)]
    [InlineData(16777215f)]
    [InlineData(1f / 3f)]
    [InlineData(-0f)]
    [InlineData(float.Epsilon)]
    [InlineData(float.MaxValue)]
    [InlineData(float.MinValue)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_float_comes_back_bit_identical(float value)
    {
        Open().SetFloat("f", value);

        // Compared as bits because -0f == 0f is true, so an ordinary comparison would miss a lost
        // sign.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(Open().GetFloat("f")));
    }

    [Fact]
    public void Missing_keys_read_the_missing_value_of_each_type()
    {
        var store = Open();

        Assert.Equal(0, store.GetInt("never"));
        Assert.Equal(0f, store.GetFloat("never"));
        // A missing string reads as empty, not as null.
        Assert.Equal("", store.GetString("never"));
        Assert.False(store.HasKey("never"));
    }

    [Fact]
    public void A_key_read_as_another_type_gives_that_types_missing_value_and_the_last_write_sets_the_type()
    {
        var store = Open();
        store.SetInt("k", 7);
        // The stored 7 is not converted: read as a float it gives 0, and as a string "".
        Assert.Equal((0f, ""), (store.GetFloat("k"), store.GetString("k")));

        store.SetString("k", "7");
        var reopened = Open();

        // Writing the string replaced the int, so after a reopen GetInt gives 0 although the text
        // "7" would parse.
        Assert.Equal((0, 0f, "7"), (reopened.GetInt("k"), reopened.GetFloat("k"), reopened.GetString("k")));
    }

    [Fact]
    public void Keys_are_case_sensitive()
    {
        var store = Open();
        store.SetInt("coin", 1);
        store.SetInt("Coin", 2);

        var reopened = Open();

        Assert.Equal((1, 2), (reopened.GetInt("coin"), reopened.GetInt("Coin")));
    }

    /// <summary>
    /// The truncated file holds a legible "sound", yet it is not a complete JSON document, so the
    /// whole file is given up and that key must read as missing.
    /// </summary>
    public static TheoryData<string, byte[]> NotJson => new()
    {
        { "binary garbage", [0xFF, 0xFE, 0x00, 0x9C, 0x12, 0x7B, 0x80] },
        { "empty file", [] },
        { "not JSON", Encoding.UTF8.GetBytes("coin=10000") },
        { "truncated", Encoding.UTF8.GetBytes("{\"int\":{\"sound\":1") },
    };

    [Theory]
    [MemberData(nameof(NotJson))]
    public void A_file_that_is_not_json_is_moved_aside_and_the_store_starts_empty(string situation, byte[] content)
    {
        File.WriteAllBytes(PrefsPath, content);

        var store = Open();

        string aside = Assert.Single(AsideEntries());
        // The suffix is eight digits, a hyphen and six digits.
        Assert.Matches(new Regex(@"^prefs\.json\.corrupt-\d{8}-\d{6}$"), Path.GetFileName(aside));
        Assert.Equal(content, File.ReadAllBytes(aside));
        // The file is moved, not copied, and opening alone does not write a new one in its place.
        Assert.False(File.Exists(PrefsPath), situation);
        Assert.False(store.HasKey("sound"));
        Assert.Contains(log, line => line.Contains(aside));
        // Detail is taken from the problem itself, so only the fault and the path are pinned and
        // the wording may change.
        Assert.Equal(new StorageProblem(StorageFault.MovedAside, aside, store.Problem!.Detail), store.Problem);
        AssertWritesPersist(store);
    }

    /// <summary>JSON with one bad part next to the good key "name": the good key is kept, the bad part reads as missing.</summary>
    public static TheoryData<string, string, string> OneBadValue => new()
    {
        // situation, file, the key that reads as missing
        { "text in the int section", "{\"int\":{\"sound\":\"on\"},\"string\":{\"name\":\"Asha\"}}", "sound" },
        { "fraction in the int section", "{\"int\":{\"sound\":1.5},\"string\":{\"name\":\"Asha\"}}", "sound" },
        { "int beyond 32 bits", "{\"int\":{\"sound\":3000000000},\"string\":{\"name\":\"Asha\"}}", "sound" },
        { "null int", "{\"int\":{\"sound\":null},\"string\":{\"name\":\"Asha\"}}", "sound" },
        { "true as an int", "{\"int\":{\"sound\":true},\"string\":{\"name\":\"Asha\"}}", "sound" },
        { "text in the float section", "{\"float\":{\"coin\":\"lots\"},\"string\":{\"name\":\"Asha\"}}", "coin" },
        { "object as a float", "{\"float\":{\"coin\":{}},\"string\":{\"name\":\"Asha\"}}", "coin" },
        { "number in the string section", "{\"string\":{\"name\":\"Asha\",\"language\":7}}", "language" },
        { "null string", "{\"string\":{\"language\":null,\"name\":\"Asha\"}}", "language" },
        { "a section that is a list", "{\"int\":[1,2],\"string\":{\"name\":\"Asha\"}}", "sound" },
        { "unknown section", "{\"ints\":{\"sound\":1},\"string\":{\"name\":\"Asha\"}}", "sound" },
    };

    [Theory]
    [MemberData(nameof(OneBadValue))]
    public void One_bad_value_costs_only_its_own_key(string situation, string json, string badKey) =>
        AssertOnlyTheKeyIsLost(situation, Encoding.UTF8.GetBytes(json), badKey);

    /// <summary>
    /// Mixes text with raw bytes, because bytes that are not valid UTF-8 cannot come from encoding
    /// a string. A part must be a string or a byte array; anything else fails the cast.
    /// </summary>
    private static byte[] Bytes(params object[] parts) =>
        [.. parts.SelectMany(part => part is string text ? Encoding.UTF8.GetBytes(text) : (byte[])part)];

    /// <summary>Text that is not Unicode, and values nested past any reader's depth, next to the good key "name".</summary>
    public static TheoryData<string, byte[], string> OneValueNotText => new()
    {
        { "a lone high surrogate", Bytes("{\"string\":{\"name\":\"Asha\",\"language\":\"\\ud800\"}}"), "language" },
        { "a lone low surrogate inside text", Bytes("{\"string\":{\"language\":\"x\\udc00y\",\"name\":\"Asha\"}}"), "language" },
        { "a lone surrogate in a key", Bytes("{\"int\":{\"\\ud800\":1,\"sound\":1},\"string\":{\"name\":\"Asha\"}}"), "\ud800" },
        { "invalid UTF-8 in a value", Bytes("{\"string\":{\"language\":\"", new byte[] { 0xFF, 0xC3 }, "\",\"name\":\"Asha\"}}"), "language" },
        { "an overlong slash in a key", Bytes("{\"string\":{\"", new byte[] { 0xC0, 0xAF }, "\":\"x\",\"name\":\"Asha\"}}"), "/" },
        { "invalid UTF-8 in a float literal", Bytes("{\"float\":{\"coin\":\"", new byte[] { 0xFE }, "\"},\"string\":{\"name\":\"Asha\"}}"), "coin" },
        { "a value nested 65 deep", Bytes("{\"int\":{\"sound\":", new string('[', 65), new string(']', 65), "},\"string\":{\"name\":\"Asha\"}}"), "sound" },
        { "a value nested 200,000 deep", Bytes("{\"string\":{\"language\":", new string('[', 200_000), new string(']', 200_000), ",\"name\":\"Asha\"}}"), "language" },
        { "a section nested 100 deep", Bytes("{\"int\":", new string('[', 100), new string(']', 100), ",\"string\":{\"name\":\"Asha\"}}"), "sound" },
    };

    /// <summary>
    /// The bad key is the name a lenient reader would arrive at: the overlong bytes C0 AF would
    /// decode to "/", so HasKey("/") must be false. With 200,000 brackets each way, a reader that
    /// recursed once per level could run out of stack.
    /// </summary>
    [Theory]
    [MemberData(nameof(OneValueNotText))]
    public void A_value_or_key_that_is_not_text_or_nests_too_deep_costs_only_its_own_key(string situation, byte[] file, string badKey) =>
        AssertOnlyTheKeyIsLost(situation, file, badKey);

    [Fact]
    public void A_byte_order_mark_before_the_store_is_read_past()
    {
        // EF BB BF is the UTF-8 byte order mark. Were it taken as content, the file would not
        // count as JSON and would be moved aside.
        File.WriteAllBytes(PrefsPath, Bytes(new byte[] { 0xEF, 0xBB, 0xBF }, "{\"int\":{\"sound\":1},\"string\":{\"name\":\"Asha\"}}"));

        var store = Open();

        Assert.Equal((1, "Asha"), (store.GetInt("sound"), store.GetString("name")));
        Assert.Empty(AsideEntries());
        Assert.Empty(log);
    }

    /// <summary>
    /// Shared by both tables of damaged values. The bad key is checked before AssertWritesPersist,
    /// which itself sets "sound" and would hide the loss in the many rows where that is the bad
    /// key.
    /// </summary>
    private void AssertOnlyTheKeyIsLost(string situation, byte[] file, string badKey)
    {
        File.WriteAllBytes(PrefsPath, file);

        var store = Open();

        Assert.Equal("Asha", store.GetString("name"));
        Assert.False(store.HasKey(badKey), situation);
        Assert.Empty(AsideEntries());
        Assert.Null(store.Problem);
        // One bad part gives one log line; checked before the later stores are opened on the same
        // log.
        Assert.Single(log);
        AssertWritesPersist(store);
        // The save above rewrote the file, so this shows that the good key was carried over and
        // not just read once.
        Assert.Equal("Asha", Open().GetString("name"));
    }

    /// <summary>
    /// The largest float is about 3.4e38, so 1e300 is a valid JSON number but overflows to
    /// infinity. NaN is stored as text, and Assert.Equal counts two NaN values as equal.
    /// </summary>
    [Theory]
    [InlineData("{\"float\":{\"coin\":1e300}}", float.PositiveInfinity)]
    [InlineData("{\"float\":{\"coin\":-1e300}}", float.NegativeInfinity)]
    [InlineData("{\"float\":{\"coin\":\"NaN\"}}", float.NaN)]
    public void Floats_beyond_the_range_read_as_infinities(string json, float read)
    {
        File.WriteAllText(PrefsPath, json);

        Assert.Equal(read, Open().GetFloat("coin"));
    }

    /// <summary>
    /// The file starts with "coin" as int 1 and as float 2. Reading it as a float leaves it only in
    /// the float section, reading it as an int empties that section, and without a read both
    /// entries are written back.
    /// </summary>
    [Theory]
    [InlineData("read as a float", "{\"sound\":1}", "{\"coin\":2}")]
    [InlineData("read as an integer", "{\"coin\":1,\"sound\":1}", "{}")]
    [InlineData("never read", "{\"coin\":1,\"sound\":1}", "{\"coin\":2}")]
    public void A_key_stored_as_two_types_is_the_type_it_is_read_as_and_the_other_is_dropped(string situation, string ints, string floats)
    {
        File.WriteAllText(PrefsPath, "{\"int\":{\"coin\":1,\"sound\":1},\"float\":{\"coin\":2}}");
        var store = Open();

        if (situation == "read as a float") Assert.Equal(2f, store.GetFloat("coin"));
        if (situation == "read as an integer") Assert.Equal(1, store.GetInt("coin"));
        // A changed value makes the store save, so the file shows what it kept; the extra key is
        // taken out again before comparing.
        store.SetInt("saved", 1);

        var saved = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(PrefsPath))!;
        saved["int"]!.AsObject().Remove("saved");
        Assert.Equal((ints, floats), (saved["int"]!.ToJsonString(), saved["float"]!.ToJsonString()));
        Assert.Contains(log, line => line.Contains("\"coin\" is stored in more than one section"));
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a FIFO")]
    [InlineData("too large")]
    public void A_store_that_cannot_be_read_is_left_where_it_is_and_nothing_is_saved(string situation)
    {
        switch (situation)
        {
            // The inner folder makes this one non-empty, so it could not be removed by a plain
            // delete either.
            case "a folder": Directory.CreateDirectory(Path.Combine(PrefsPath, "inside")); break;
            // Opening a FIFO for reading normally waits for a writer, so a store that simply
            // opened it would hang here.
            case "a FIFO": TestData.MakeFifo(PrefsPath); break;
            // One byte over the limit, the smallest size that is refused.
            default: File.WriteAllBytes(PrefsPath, new byte[PreferenceFile.MaxBytes + 1]); break;
        }
        var before = Directory.GetFileSystemEntries(folder);

        var store = Open();
        store.SetInt("sound", 1);

        Assert.Equal(StorageFault.Unreadable, store.Problem?.Fault);
        // Unlike a file that is not JSON, this one is not moved aside: the store works from memory
        // alone, and the entries of the folder stay the same.
        Assert.True(store.Problem!.NotSaving);
        Assert.Equal(1, store.GetInt("sound"));
        Assert.Equal(before, Directory.GetFileSystemEntries(folder));
        Assert.Contains(log, line => line.Contains(PrefsPath));
        if (situation == "too large") Assert.Equal(PreferenceFile.MaxBytes + 1, new FileInfo(PrefsPath).Length);
    }

    /// <summary>
    /// The name of a moved file goes down to the second, so two moves in quick succession can want
    /// the same name; both contents must still be found.
    /// </summary>
    [Fact]
    public void A_second_unreadable_file_never_overwrites_the_first_one_moved_aside()
    {
        File.WriteAllText(PrefsPath, "first");
        Open();
        File.WriteAllText(PrefsPath, "second");
        Open();

        Assert.Equal(["first", "second"], AsideEntries().Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_missing_data_folder_is_created()
    {
        string nested = Path.Combine(folder, "a", "b");

        // The folder is two levels below an existing one, so the missing parent has to be made as
        // well.
        PreferenceStore.Open(nested, log.Add).SetInt("sound", 1);

        Assert.Equal(1, PreferenceStore.Open(nested).GetInt("sound"));
        Assert.Empty(log);
    }

    [Fact]
    public void A_failed_write_keeps_the_value_in_memory_and_is_reported_once()
    {
        var store = Open();
        var reported = new List<StorageProblem>();
        store.ProblemFound += reported.Add;
        store.SetInt("coin", 1);
        string saved = File.ReadAllText(PrefsPath);
        string moved = folder + "-away";
        // With the folder moved away and a plain file at its path, nothing can be written below
        // that path, and both sets that follow fail.
        Directory.Move(folder, moved);
        File.WriteAllText(folder, "a file where the data folder was");

        store.SetInt("coin", 2);
        store.SetInt("coin", 3);

        Assert.Equal(3, store.GetInt("coin"));
        Assert.Equal(saved, File.ReadAllText(Path.Combine(moved, PreferenceStore.FileName)));
        // Two failed writes give one report.
        Assert.Equal(StorageFault.FolderGone, Assert.Single(reported).Fault);
        Assert.Contains(log, line => line.Contains(PrefsPath));

        File.Delete(folder);
        Directory.Move(moved, folder);
        store.SetInt("sound", 1);
        // Only "sound" was set after the folder came back, yet coin 3 is on disk too: a save
        // writes everything in memory, including what earlier saves failed to write.
        Assert.Equal((3, 1), (Open().GetInt("coin"), Open().GetInt("sound")));
        Assert.Single(reported);
    }

    /// <summary>
    /// The last column tells whether the second value must be saved. Zero and minus zero compare
    /// equal as floats but count as a change, and so does 1f after 1, because the type is part of
    /// what is stored.
    /// </summary>
    public static TheoryData<string, object, object, bool> Rewrites => new()
    {
        { "the same int", 1, 1, false },
        { "another int", 1, 2, true },
        { "the same string", "Guest", "Guest", false },
        { "another string", "Guest", "guest", true },
        { "the same float", 0.5f, 0.5f, false },
        { "minus zero after zero", 0f, -0f, true },
        { "a float where an int was", 1, 1f, true },
    };

    [Theory]
    [MemberData(nameof(Rewrites))]
    public void A_value_written_again_is_saved_only_when_it_changed(string situation, object first, object second, bool saved)
    {
        foreach (bool inOneWrite in new[] { false, true })
        {
            string own = TestData.NewFolder(), prefs = Path.Combine(own, PreferenceStore.FileName);
            var store = PreferenceStore.Open(own, log.Add);
            Set(store, first);
            // Deleting the file after the first save turns its existence into the signal: it comes
            // back only if the second set writes.
            File.Delete(prefs);

            // A using statement accepts null and then disposes nothing, so the same line serves
            // both with and without a scope.
            using (inOneWrite ? store.OneWrite() : null) Set(store, second);

            Assert.True(saved == File.Exists(prefs), $"{situation}, in one write: {inOneWrite}");
        }
    }

    [Fact]
    public void A_write_scope_in_which_nothing_changed_saves_nothing()
    {
        var store = Open();
        store.SetInt("k", 1);
        File.Delete(PrefsPath);

        // Closing the scope must not save by itself; the deleted file would reappear.
        using (store.OneWrite()) { }

        Assert.False(File.Exists(PrefsPath));
    }

    private static void Set(PreferenceStore store, object value)
    {
        // The type of the boxed value picks the setter, and the key is the same for all, so a
        // float can follow an int under one key.
        switch (value)
        {
            case int i: store.SetInt("k", i); break;
            case float f: store.SetFloat("k", f); break;
            default: store.SetString("k", (string)value); break;
        }
    }

    [Theory]
    [InlineData("removed")]
    [InlineData("made again by another game")]
    public void A_data_folder_gone_under_the_game_is_told_once_and_never_made_again_nor_written_over(string situation)
    {
        var store = Open();
        var reported = new List<StorageProblem>();
        store.ProblemFound += reported.Add;
        store.SetInt("coin", 1);
        Directory.Delete(folder, recursive: true);
        const string theirs = "{\"float\":{\"coin\":10000}}";
        if (situation != "removed")
        {
            Directory.CreateDirectory(folder);
            // The new folder has the same path as the lost one, so checking that the path exists
            // is not enough: the store must notice that it is no longer the folder it opened.
            File.WriteAllText(PrefsPath, theirs);
        }

        store.SetInt("coin", 2);
        store.SetInt("coin", 3);

        Assert.Equal(StorageFault.FolderGone, Assert.Single(reported).Fault);
        // A store makes a missing folder when it opens, but not when one disappears later.
        if (situation == "removed") Assert.False(Path.Exists(folder));
        else Assert.Equal(theirs, File.ReadAllText(PrefsPath));
    }

    [Fact]
    public void A_value_whose_save_failed_is_saved_when_written_again_unchanged()
    {
        var store = Open();
        store.SetInt("coin", 1);
        string moved = folder + "-away";
        Directory.Move(folder, moved);
        File.WriteAllText(folder, "a file where the data folder was");
        // This save fails, leaving 2 in memory and 1 on disk.
        store.SetInt("coin", 2);
        File.Delete(folder);
        Directory.Move(moved, folder);

        // The value equals the one in memory, which would normally skip the save; because the last
        // save failed, it has to be written now.
        store.SetInt("coin", 2);

        Assert.Equal(2, Open().GetInt("coin"));
    }

    [Fact]
    public void Writes_in_one_write_scope_reach_the_disk_together_at_its_end()
    {
        var store = Open();
        using (store.OneWrite())
        {
            store.SetInt("isFirstGameLaunch", 1);
            store.SetFloat("coin", 10000f);
            // Inside the scope the values are only in memory; the file appears when the scope is
            // disposed.
            Assert.False(File.Exists(PrefsPath));
        }

        var reopened = Open();
        Assert.Equal((1, 10000f), (reopened.GetInt("isFirstGameLaunch"), reopened.GetFloat("coin")));
    }

    [Fact]
    public void Two_writers_on_one_folder_never_share_a_temporary_file_and_a_reader_never_sees_a_torn_store()
    {
        // Both are opened before either writes, so each starts without the other's key, and a save
        // by one may replace what the other wrote.
        var stores = new[] { Open(), Open() };
        // These first writes put a file in place before the reader starts; otherwise an early peek
        // could find no store at all.
        stores[0].SetInt("writer0", -1);
        stores[1].SetInt("writer1", -1);
        var writers = stores.Select((store, n) => Task.Run(() =>
        {
            for (int i = 0; i < 200; i++) store.SetInt("writer" + n, i);
        })).ToArray();
        while (!writers.All(w => w.IsCompleted))
        {
            var seen = PreferenceStore.Peek(folder);
            // Either key will do, since the file may come from either writer; a half-written store
            // would show neither.
            Assert.True(seen.HasKey("writer0") || seen.HasKey("writer1"));
        }
        // The tasks are already finished; waiting on them rethrows any exception a writer met.
        Task.WaitAll(writers);

        Assert.Empty(log);
        Assert.Equal([PreferenceStore.FileName], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void Saving_leaves_no_temporary_file_and_peeking_writes_nothing()
    {
        Open().SetInt("sound", 1);
        string missing = Path.Combine(folder, "not-yet");

        Assert.Equal(1, PreferenceStore.Peek(folder).GetInt("sound"));
        // Peeking into a folder that does not exist gives missing values; the listing below would
        // show "not-yet" had it been created.
        Assert.Equal(0, PreferenceStore.Peek(missing).GetInt("sound"));
        Assert.Equal([PreferenceStore.FileName], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void A_file_where_the_data_folder_should_be_leaves_a_working_store_in_memory()
    {
        string notAFolder = Path.Combine(folder, "plain-file");
        File.WriteAllText(notAFolder, "keep me");
        // The folder asked for lies below a plain file, so it can be neither found nor made, and
        // opening must still return a usable store.
        var store = PreferenceStore.Open(Path.Combine(notAFolder, "tolvane"), log.Add);

        store.SetInt("sound", 1);

        Assert.Equal(1, store.GetInt("sound"));
        Assert.Equal("keep me", File.ReadAllText(notAFolder));
        Assert.NotEmpty(log);
    }

    [Fact]
    public void An_in_memory_store_has_no_file()
    {
        var store = PreferenceStore.InMemory();
        store.SetString("name", "Guest");

        // A null path marks a store without a file.
        Assert.Null(store.FilePath);
        Assert.Equal("Guest", store.GetString("name"));
    }

    /// <summary>
    /// The pattern takes whatever follows the hyphen, so a name made different to avoid a clash is
    /// found too.
    /// </summary>
    private string[] AsideEntries() => Directory.GetFileSystemEntries(folder, PreferenceStore.FileName + ".corrupt-*");

    /// <summary>
    /// Sets "sound" and reads it through a newly opened store, which proves that saving still works
    /// after the damage. It changes the store, so checks on its earlier state have to come first.
    /// </summary>
    private void AssertWritesPersist(PreferenceStore store)
    {
        store.SetInt("sound", 1);
        Assert.Equal(1, Open().GetInt("sound"));
    }
}

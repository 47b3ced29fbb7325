using System.Text.RegularExpressions;
using System.Text;
using Tolvane.Platform.Storage;

namespace Tolvane.Tests.Platform;

public class PreferenceStoreTests
{
    private readonly string folder = TestData.NewFolder();
    private readonly List<string> log = [];

    private string PrefsPath => Path.Combine(folder, PreferenceStore.FileName);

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
        Assert.True(reopened.HasKey("QuestList"));
        Assert.Empty(log);
        Assert.Equal([PreferenceStore.FileName], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
    }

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

        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(Open().GetFloat("f")));
    }

    [Fact]
    public void Missing_keys_read_the_missing_value_of_each_type()
    {
        var store = Open();

        Assert.Equal(0, store.GetInt("never"));
        Assert.Equal(0f, store.GetFloat("never"));
        Assert.Equal("", store.GetString("never"));
        Assert.False(store.HasKey("never"));
    }

    [Fact]
    public void A_key_read_as_another_type_gives_that_types_missing_value_and_the_last_write_sets_the_type()
    {
        var store = Open();
        store.SetInt("k", 7);
        Assert.Equal((0f, ""), (store.GetFloat("k"), store.GetString("k")));

        store.SetString("k", "7");
        var reopened = Open();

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

    public static TheoryData<string, byte[]> UnreadableContents => new()
    {
        { "binary garbage", [0xFF, 0xFE, 0x00, 0x9C, 0x12, 0x7B, 0x80] },
        { "empty file", [] },
        { "not JSON", Encoding.UTF8.GetBytes("coin=10000") },
        { "truncated", Encoding.UTF8.GetBytes("{\"int\":{\"sound\":1") },
        { "a list", Encoding.UTF8.GetBytes("[1,2,3]") },
        { "null", Encoding.UTF8.GetBytes("null") },
        { "unknown section", Encoding.UTF8.GetBytes("{\"ints\":{\"sound\":1}}") },
        { "text where a number belongs", Encoding.UTF8.GetBytes("{\"int\":{\"sound\":\"on\"}}") },
        { "fraction in the int section", Encoding.UTF8.GetBytes("{\"int\":{\"sound\":1.5}}") },
        { "null string", Encoding.UTF8.GetBytes("{\"string\":{\"name\":null}}") },
        { "one key in two sections", Encoding.UTF8.GetBytes("{\"int\":{\"coin\":1},\"float\":{\"coin\":2}}") },
    };

    [Theory]
    [MemberData(nameof(UnreadableContents))]
    public void An_unreadable_file_is_moved_aside_and_the_store_starts_empty(string situation, byte[] content)
    {
        File.WriteAllBytes(PrefsPath, content);

        var store = Open();

        string aside = Assert.Single(AsideEntries());
        Assert.Matches(new Regex(@"^prefs\.json\.corrupt-\d{8}-\d{6}$"), Path.GetFileName(aside));
        Assert.Equal(content, File.ReadAllBytes(aside));
        Assert.False(File.Exists(PrefsPath), situation);
        Assert.False(store.HasKey("sound"));
        Assert.Contains(log, line => line.Contains(aside));
        AssertWritesPersist(store);
    }

    [Fact]
    public void A_folder_in_place_of_the_file_is_moved_aside()
    {
        Directory.CreateDirectory(Path.Combine(PrefsPath, "inside"));

        var store = Open();

        string aside = Assert.Single(AsideEntries());
        Assert.True(Directory.Exists(Path.Combine(aside, "inside")));
        AssertWritesPersist(store);
    }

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

        PreferenceStore.Open(nested, log.Add).SetInt("sound", 1);

        Assert.Equal(1, PreferenceStore.Open(nested).GetInt("sound"));
        Assert.Empty(log);
    }

    [Fact]
    public void A_failed_write_keeps_the_value_in_memory_and_the_old_file_intact()
    {
        var store = Open();
        store.SetInt("coin", 1);
        string saved = File.ReadAllText(PrefsPath);
        string blocker = PrefsPath + ".tmp";
        Directory.CreateDirectory(blocker);

        store.SetInt("coin", 2);

        Assert.Equal(2, store.GetInt("coin"));
        Assert.Equal(saved, File.ReadAllText(PrefsPath));
        Assert.Contains(log, line => line.Contains(PrefsPath));

        Directory.Delete(blocker);
        store.SetInt("sound", 1);
        Assert.Equal((2, 1), (Open().GetInt("coin"), Open().GetInt("sound")));
    }

    [Fact]
    public void A_file_where_the_data_folder_should_be_leaves_a_working_store_in_memory()
    {
        string notAFolder = Path.Combine(folder, "plain-file");
        File.WriteAllText(notAFolder, "keep me");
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

        Assert.Null(store.FilePath);
        Assert.Equal("Guest", store.GetString("name"));
    }

    private string[] AsideEntries() => Directory.GetFileSystemEntries(folder, PreferenceStore.FileName + ".corrupt-*");

    private void AssertWritesPersist(PreferenceStore store)
    {
        store.SetInt("sound", 1);
        Assert.Equal(1, Open().GetInt("sound"));
    }
}

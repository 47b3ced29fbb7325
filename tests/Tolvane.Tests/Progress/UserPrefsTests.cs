/*
 * Checks how UserPrefs maps its properties to keys, types and limits in the store behind it. Each
 * case gets a new folder and puts a store on it into the static PreferenceStore.Shared, which
 * UserPrefs works through; Dispose leaves an in-memory store there instead. Opening the same
 * folder again plays the part of a restart and shows what has reached the disk.
 */
using Tolvane.Platform.Storage;
using Tolvane.Progress;

namespace Tolvane.Tests.Progress;

public sealed class UserPrefsTests : IDisposable
{
    private readonly string folder = TestData.NewFolder();

    public UserPrefsTests() => PreferenceStore.Shared = PreferenceStore.Open(folder);

    public void Dispose() => PreferenceStore.Shared = PreferenceStore.InMemory();

    private static PreferenceStore Store => PreferenceStore.Shared;

    /// <summary>
    /// Coins are held from 0 to 16,777,216, which is 2^24, the end of the range where a float holds
    /// every whole number. The values beyond int's range check that nothing wraps on the way.
    /// </summary>
    [Theory]
    [InlineData(-5L, 0L)]
    [InlineData(0L, 0L)]
    [InlineData(10000L, 10000L)]
    [InlineData(16_777_216L, 16_777_216L)]
    [InlineData(16_777_217L, 16_777_216L)]
    [InlineData(16_777_219L, 16_777_216L)]
    [InlineData(2_147_483_647L, 16_777_216L)]
    [InlineData(3_000_000_000L, 16_777_216L)]
    [InlineData(long.MaxValue, 16_777_216L)]
    [InlineData(-3_000_000_000L, 0L)]
    [InlineData(long.MinValue, 0L)]
    public void Coins_written_read_back_as_the_stored_float(long written, long readBack)
    {
        UserPrefs.Coins = written;

        Assert.Equal(readBack, UserPrefs.Coins);
        Assert.Equal(readBack, (long)PreferenceStore.Open(folder).GetFloat(Constants.coin));
    }

    [Fact]
    public void A_negative_balance_is_stored_as_positive_zero()
    {
        UserPrefs.Coins = -5;

        // Compares the bits because -0f equals 0f as a number; only positive zero has all bits
        // clear.
        Assert.Equal(0, BitConverter.SingleToInt32Bits(Store.GetFloat(Constants.coin)));
    }

    [Theory]
    [InlineData(12.9f, 12L)]
    [InlineData(-0.5f, 0L)]
    [InlineData(-7.9f, 0L)]
    [InlineData(float.NaN, 0L)]
    [InlineData(float.PositiveInfinity, 16_777_216L)]
    [InlineData(float.NegativeInfinity, 0L)]
    [InlineData(16_777_218f, 16_777_216L)]
    [InlineData(1e30f, 16_777_216L)]
    public void Coins_read_truncates_the_stored_float_toward_zero_within_the_balance_range(float stored, long read)
    {
        // Writes past the property, so it is the read that has to cut and limit: 12.9 gives 12,
        // and NaN gives 0.
        Store.SetFloat(Constants.coin, stored);

        Assert.Equal(read, UserPrefs.Coins);
    }

    [Fact]
    public void A_balance_change_is_read_computed_and_written_back_and_survives_a_restart()
    {
        UserPrefs.Coins = Constants.INIT_CHIPS;
        UserPrefs.Coins = UserPrefs.Coins + Constants.AD_REWARD;

        PreferenceStore.Shared = PreferenceStore.Open(folder);

        Assert.Equal(10500L, UserPrefs.Coins);
    }

    [Theory]
    [InlineData(nameof(UserPrefs.CardFace), "card_Face")]
    [InlineData(nameof(UserPrefs.CardBack), "card_Back")]
    [InlineData(nameof(UserPrefs.Background), "bg")]
    [InlineData(nameof(UserPrefs.Tabel), "table")]
    [InlineData(nameof(UserPrefs.Sound), "sound")]
    [InlineData(nameof(UserPrefs.Notification), "notification")]
    [InlineData(nameof(UserPrefs.GamesPlayed), "games_played")]
    [InlineData(nameof(UserPrefs.GamesWon), "games_won")]
    [InlineData(nameof(UserPrefs.RateUs), "rate")]
    [InlineData(nameof(UserPrefs.LastRewardedDay), "LastRewardedDay")]
    public void Integer_properties_live_under_their_keys_and_read_0_when_missing(string property, string key)
    {
        // Looked up by name so that one test serves all rows; the null passed below stands for the
        // instance, as the properties are static.
        var accessor = typeof(UserPrefs).GetProperty(property)!;
        Assert.Equal(0, accessor.GetValue(null));

        accessor.SetValue(null, 42);
        Assert.Equal(42, Store.GetInt(key));

        // The other direction: a value changed in the store must show through the property, so it
        // cannot keep a copy of its own.
        Store.SetInt(key, 7);
        Assert.Equal(7, accessor.GetValue(null));
    }

    [Theory]
    [InlineData(nameof(UserPrefs.UserName), "name")]
    [InlineData(nameof(UserPrefs.Language), "language")]
    public void String_properties_live_under_their_keys_and_read_empty_when_missing(string property, string key)
    {
        var accessor = typeof(UserPrefs).GetProperty(property)!;
        Assert.Equal("", accessor.GetValue(null));

        accessor.SetValue(null, "Guest");
        Assert.Equal("Guest", Store.GetString(key));

        Store.SetString(key, "Hindi");
        Assert.Equal("Hindi", accessor.GetValue(null));
    }

    [Fact]
    public void Coins_read_0_when_missing()
    {
        Assert.Equal(0L, UserPrefs.Coins);
    }

    [Fact]
    public void The_selected_card_face_and_the_bought_card_faces_are_separate_keys()
    {
        // The two keys differ only in case and underscore: card_Face holds the chosen number,
        // CardFace the list of bought ones.
        UserPrefs.CardFace = 3;
        Store.SetString("CardFace", "2,5,");

        var reopened = PreferenceStore.Open(folder);

        Assert.Equal(3, reopened.GetInt("card_Face"));
        // Asking for a value as the other type gives that type's default, not a conversion.
        Assert.Equal("", reopened.GetString("card_Face"));
        Assert.Equal("2,5,", reopened.GetString("CardFace"));
        Assert.Equal(0, reopened.GetInt("CardFace"));
    }
}

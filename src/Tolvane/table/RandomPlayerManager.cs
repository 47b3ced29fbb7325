using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Profile;

namespace Tolvane.Table;

/// <summary>Gives each bot seat of the table a distinct portrait and the name that goes with it.</summary>
public sealed class RandomPlayerManager : Component
{
    /// <summary>Four placeholders aligned with the player's own avatars, then one first name per bot portrait.</summary>
    public string playerNamesString = BotNames.All;

    /// <summary>The table's seats, the human's among them.</summary>
    public int seats = 4;

    /// <summary>The portraits the bots wear.</summary>
    public UserDP? avatars;

    public List<string> playerNames = [];

    /// <summary>For each bot slot, the avatar index it wears.</summary>
    public List<int> dp = [];

    protected override void Start() => Deal();

    /// <summary>Draws distinct portraits (indices 4 and up) for the N − 1 bot slots.</summary>
    public void Deal()
    {
        int slots = seats - 1;
        playerNames = [.. playerNamesString.Split(',')];
        int avatarCount = avatars?.avatars.Count ?? playerNames.Count;
        dp = DrawPortraits(Runtime.Random, slots, avatarCount);
        Log.Write("dp.Length :" + slots);
    }

    /// <summary>Distinct avatar indices from 4 up to <paramref name="avatarCount"/> − 1, one per bot slot while they last.</summary>
    public static List<int> DrawPortraits(GameRandom random, int slots, int avatarCount)
    {
        var pool = Enumerable.Range(4, Math.Max(0, avatarCount - 4)).ToList();
        var drawn = new List<int>(slots);
        for (int i = 0; i < slots && pool.Count > 0; i++)
        {
            int k = random.Range(0, pool.Count);
            drawn.Add(pool[k]);
            pool.RemoveAt(k);
        }
        return drawn;
    }
}

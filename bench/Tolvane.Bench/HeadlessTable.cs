using Tolvane.App;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;
using Tolvane.Progress;
using Tolvane.Screens;

namespace Tolvane.Bench;

/// <summary>Opens the real table screen on a headless host with an in-memory store.</summary>
internal static class HeadlessTable
{
    public static HeadlessHost Open(int decks, bool jokers, GameType type, int seed)
    {
        PreferenceStore.Shared = PreferenceStore.InMemory();
        UserPrefs.Coins = 1_000_000;
        var host = new HeadlessHost(seed);
        AppStart.Install(host).Choose(decks, jokers, GameMode.Katte, type, 100);
        host.Screens.Load(GameScreen.Name);
        return host;
    }
}

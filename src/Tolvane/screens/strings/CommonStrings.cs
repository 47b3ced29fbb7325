/*
 * Holds short words that are not tied to one screen, each row a key, then English, Hindi and
 * Gujarati; a rewording shows wherever the key is used.
 */
using System.Collections.Immutable;
using Tolvane.Ui;

namespace Tolvane.Screens.Strings;

/// <summary>Words that several screens share.</summary>
public static class CommonStrings
{
    public static readonly ImmutableArray<LocalizationData> Entries =
    [
        new("coins", "Coins", "सिक्के", "સિક્કા"),
        new("ok", "OK", "ठीक है", "બરાબર"),
        new("close", "Close", "बंद करें", "બંધ કરો"),
        new("yes", "Yes", "हाँ", "હા"),
        new("no", "No", "नहीं", "ના"),
        new("reward_message", "Your reward:", "आपका इनाम:", "તમારું ઇનામ:"),
    ];
}

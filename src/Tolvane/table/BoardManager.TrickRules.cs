using System.Collections;
using Tolvane.Rules;

namespace Tolvane.Table;

/// <summary>The rules that judge the trick in progress, as the round model decides them.</summary>
public sealed partial class BoardManager
{
    public bool isPranko() => Model.isPranko();

    public int getPrankoPlayer() => Model.getPrankoPlayer();

    /// <summary>Forgets that seat <paramref name="playerID"/> lacks <paramref name="suit"/>.</summary>
    public void removeInfo(int suit, int playerID) => Model.RemoveVoid(suit, playerID);

    public int getTrickWinner() => Model.getTrickWinner();

    public Move GetMaxTrickMove() => Model.GetMaxTrickMove();

    public bool isPrankoTerminal() => Model.isPrankoTerminal();

    public void IgnoreJokers() => Model.IgnoreJokers();

    /// <summary>Shows the trump badge for <see cref="Hakam"/> on the next frame.</summary>
    public IEnumerator ShowHakam()
    {
        yield return null;
        hakam?.ShowHakam(Hakam);
    }
}

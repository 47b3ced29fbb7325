using System.Collections;

namespace Tolvane.Table;

/// <summary>The trump badge and the trick in progress, as the round object decides them.</summary>
public sealed partial class BoardManager
{
    public bool isPranko() => Model.isPranko();

    public bool isPrankoTerminal() => Model.isPrankoTerminal();

    public void IgnoreJokers() => Model.IgnoreJokers();

    /// <summary>Shows the trump badge for <see cref="Hakam"/> on the next frame.</summary>
    public IEnumerator ShowHakam()
    {
        yield return null;
        hakam?.ShowHakam(Hakam);
    }
}

using Tolvane.Platform.Loop;
using Tolvane.Ui;

namespace Tolvane.Table;

/// <summary>What a table, the menu and the review use of the app that outlives them: the card pictures and the chosen
/// theme, the screen switcher and the clock the table's waits and animations run on.</summary>
public sealed record TableServices(CardSpriteHolder Cards, SceneController Scenes, GameClock Clock);

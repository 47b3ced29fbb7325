using Tolvane.Platform.Loop;
using Tolvane.Ui;

namespace Tolvane.Table;

/// <summary>What a table uses of the app that outlives it: the chosen card pictures, the screen switcher and the clock
/// its waits and animations run on.</summary>
public sealed record TableServices(CardSpriteHolder Cards, SceneController Scenes, GameClock Clock);

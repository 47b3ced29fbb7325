using Tolvane.Ui;

namespace Tolvane.Table;

/// <summary>What a table uses of the app that outlives it: the chosen card pictures and the screen switcher.</summary>
public sealed record TableServices(CardSpriteHolder Cards, SceneController Scenes);

namespace Tolvane.Ui;

/// <summary>Handler of <see cref="LocalizationManager.OnChangeFonts"/>.</summary>
public delegate void ChangeFonts();

namespace Tolvane.Ui;

/// <summary>One row of the string table: a key and its wording in English, Hindi and Gujarati.</summary>
public sealed record LocalizationData(string Key, string ValueE, string ValueH, string ValueG);

namespace Tolvane.Platform.Text;

/// <summary>The bundled type families; each language has its own.</summary>
public enum FontFace { Latin, Devanagari, Gujarati }

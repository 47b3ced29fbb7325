/*
 * Names three horizontal alignments; Left is zero and so the default.
 */
namespace Tolvane.Platform;

public enum TextAlign { Left, Center, Right }

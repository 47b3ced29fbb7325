/*
 * Names the horizontal placement of each text line in its box.
 */
namespace Tolvane.Platform.Text;

public enum TextAlign { Left, Center, Right }

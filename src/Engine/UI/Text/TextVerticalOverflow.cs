/*
 * Chooses whether lines falling below a label's rectangle are dropped.
 */
namespace Playroom.Engine;

public enum TextVerticalOverflow { Truncate, Overflow }

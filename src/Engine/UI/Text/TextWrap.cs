/*
 * Chooses whether a label breaks lines at its rectangle's width.
 */
namespace Playroom.Engine;

public enum TextWrap { Wrap, Overflow }

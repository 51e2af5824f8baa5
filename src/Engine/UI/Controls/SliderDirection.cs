/*
 * Names the four ways a slider can run, start end first.
 */
namespace Playroom.Engine;

public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

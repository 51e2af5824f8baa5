/*
 * Distinguishes four kinds of platform; an unset value reads as Desktop, the zero member.
 */
namespace Playroom.Engine;

public enum PlatformKind { Desktop, Mobile, Console, Editor }

/*
 * Set once when an ad is constructed; AdPanel lets only RewardedVideo earn a reward.
 */
namespace Playroom.Engine;

public enum AdKind { Interstitial, RewardedVideo, Banner }

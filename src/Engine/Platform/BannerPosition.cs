/*
 * Edge requested when a Banner is constructed; BannerStrip.Place computes its rectangle from size
 * and screen alone.
 */
namespace Playroom.Engine;

public enum BannerPosition { Top, Bottom }

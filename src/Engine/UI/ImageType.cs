/*
 * Chooses between Image's whole quad, cropped quad and radial fan.
 */
namespace Playroom.Engine;

public enum ImageType { Simple, Filled }

public enum FillMethod { Horizontal, Vertical, Radial90, Radial180, Radial360 }

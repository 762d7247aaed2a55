/*
 * Selects how an Image shows its sprite; Image starts as Simple, and FillAmount concerns Filled.
 */
namespace Platform;

public enum ImageType { Simple, Sliced, Filled }

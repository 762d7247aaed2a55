/*
 * Tells ContentSizeFitter, per axis, to keep the size or set the minimum or preferred one.
 */
namespace Platform;

public enum FitMode { Unconstrained, MinSize, PreferredSize }

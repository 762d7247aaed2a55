namespace Platform;

/// <summary>Single replaces every loaded scene but the DontDestroyOnLoad one; additive adds an overlay.</summary>
public enum LoadSceneMode { Single, Additive }

namespace Platform.MonoGame;

/// <summary>The font files the game draws text with; without a bold face, bold is drawn by overstriking.</summary>
public sealed record FontFiles(string Regular, string? Bold);

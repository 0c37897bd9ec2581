namespace Playday.Desktop;

/// <summary>Save the frame drawn at <see cref="Seconds"/> of game time as a PNG at <see cref="File"/>.</summary>
public sealed record ScreenshotRequest(string File, float Seconds);

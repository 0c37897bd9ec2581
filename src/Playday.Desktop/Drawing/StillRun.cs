namespace Playday.Desktop.Drawing;

/// <summary>Draws in a row of a frame that stand still: where they start, how many, their box on the window, and a hash of them.</summary>
internal readonly record struct StillRun(int Start, int Count, PixelBox Box, int Key, bool Steady);

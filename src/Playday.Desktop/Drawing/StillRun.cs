namespace Playday.Desktop.Drawing;

/// <summary>
/// Still draws drawn together: where their indices start among the plan's members and how many, their
/// box on the window, a hash of them, and whether they have stayed the same long enough for a layer.
/// </summary>
internal readonly record struct StillRun(int First, int Count, PixelBox Box, int Key, bool Steady);

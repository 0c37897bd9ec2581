namespace Playday.Engine;

/// <summary>
/// A line of text as the host sets it: the characters, their size in design pixels, how the line sits
/// on its point, weight, and the widest it may be drawn (0 for no limit), to which a longer line shrinks.
/// </summary>
public readonly record struct TextRun(string Text, float Size, TextAlignment Alignment, bool Bold, float MaxWidth = 0f);

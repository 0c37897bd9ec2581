namespace Playday.Engine;

/// <summary>A line of text as the host sets it: the characters, their size in design pixels, how the line sits on its point, and weight.</summary>
public readonly record struct TextRun(string Text, float Size, TextAlignment Alignment, bool Bold);

namespace Tessaro.Engine.Canvas;

/// <summary>A stretch of a label's text in one weight.</summary>
public readonly record struct TextRun(string Text, bool IsBold);

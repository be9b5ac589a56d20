namespace Omnir;

/// <summary>A stretch of text in one look. Without a colour of its own it has the label's.</summary>
internal readonly record struct TextSpan(string Text, float Size, FontStyle Style, Color? Color);

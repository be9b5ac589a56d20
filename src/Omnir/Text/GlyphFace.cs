using SkiaSharp;

namespace Omnir;

/// <summary>A typeface, and the weight or slant that must be imitated because it has none of its own.</summary>
internal readonly record struct GlyphFace(SKTypeface Typeface, FontStyle Imitated);

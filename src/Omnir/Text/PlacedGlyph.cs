namespace Omnir;

/// <summary>A glyph on a line, placed from the left end of the line's baseline, with Y up.</summary>
internal readonly record struct PlacedGlyph(GlyphFace Face, ushort Id, float Size, Vector2 Position, Color? Color);

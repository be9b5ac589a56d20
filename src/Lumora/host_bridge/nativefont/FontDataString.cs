namespace Lumora.NativeFont;

/// <summary>The request for one picture of text, whose JSON the host reads member by member in this order.</summary>
public record struct FontDataString(
    string fontName,
    int fontSize,
    int align,
    int width,
    int height,
    bool hasPremultipliedAlpha,
    string fontFillColor,
    int fontAlpha,
    bool enableWrap,
    int overflow);

namespace Lumora.Art;

/// <summary>Saves the pictures of one module in the content folder.</summary>
internal sealed class Album(string content, string module)
{
    /// <summary>Pixels to a unit. Screens are laid out for 1280 by 720 units, so this is sharp at 1920 by 1080.</summary>
    public const float Density = 1.5f;

    /// <summary>The side of a module's picture in the menu, in units.</summary>
    public const int IconSize = 300;

    /// <summary>Draws <c>Assets/MainGame/MODULE/Art/NAME.png</c>. Sizes are in units.</summary>
    public void Add(string name, int width, int height, Action<Sheet> draw, float density = Density) =>
        Save($"Assets/MainGame/{module}/Art/{name}.png", width, height, density, draw);

    /// <summary>Draws the picture on the module's card. Fill the whole square: the card rounds its corners.</summary>
    public void AddIcon(Action<Sheet> draw) => Save("icon.png", IconSize, IconSize, Density, draw);

    private void Save(string file, int width, int height, float density, Action<Sheet> draw)
    {
        using var bitmap = new SKBitmap((int)MathF.Round(width * density), (int)MathF.Round(height * density));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(density);
        draw(new Sheet(canvas, width, height));

        var path = Path.Join(content, module, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 9))!;
        File.WriteAllBytes(path, png.ToArray());
    }
}

/*
 * Keeps a sprite of host-drawn text in step with the text and font settings. The property setters
 * store a value, clear m_Tracked and call TrackSprite, which has GetSprite build a new texture and
 * sprite and hands them to the image and the sprite renderer, whichever exist. Writing to m_Text
 * or m_FontData directly skips all this, and the picture then stays as it was until a later setter
 * or OnEnable triggers a redraw.
 */
using Omnir;
using Omnir.Lua;

namespace Lumora.NativeFont;

/// <summary>
/// Shows text that the host draws, as the sprite of an image or a sprite renderer on the same object. Any change
/// of the text or a setting draws it again at once.
/// </summary>
[LuaExport]
public class NativeFontText : Behaviour
{
    // Names the textures, for the whole process.
    private static int index;

    /// <summary>
    /// True while the sprite needs no redraw. Clear it before calling TrackSprite, which otherwise
    /// returns without doing anything.
    /// </summary>
    [NotCopied]
    private bool m_Tracked = true;

    private Sprite? activeSprite;

    public NativeFontData m_FontData { get; set; } = NativeFontData.defaultFontData;

    public string m_Text { get; set; } = "";

    public virtual string text
    {
        get => m_Text;
        set
        {
            // Null counts as empty, so m_Text is not set to null here. Setting the same text again
            // leaves m_Tracked alone, and TrackSprite then does nothing.
            if (string.IsNullOrEmpty(value))
            {
                if (m_Text.Length == 0)
                {
                    return;
                }
                (m_Text, m_Tracked) = ("", false);
            }
            else if (value != m_Text)
            {
                (m_Text, m_Tracked) = (value, false);
            }
            TrackSprite();
        }
    }

    public Alignment alignment
    {
        get => m_FontData.m_Alignment;
        set => Change(m_FontData.m_Alignment != value, () => m_FontData.m_Alignment = value);
    }

    /// <summary>In pixels, kept within 0 to 300; a size that clamps to the one shown draws nothing anew.</summary>
    public int fontSize
    {
        get => m_FontData.m_FontSize;
        set => Change(
            NativeFontData.ClampFontSize(value) != m_FontData.m_FontSize, () => m_FontData.m_FontSize = value);
    }

    public string fontName
    {
        get => m_FontData.m_FontName;
        set => Change(m_FontData.m_FontName != value, () => m_FontData.m_FontName = value);
    }

    public NativeFontOverflow overflow
    {
        get => m_FontData.m_Overflow;
        set => Change(m_FontData.m_Overflow != value, () => m_FontData.m_Overflow = value);
    }

    public bool enableWrapText
    {
        get => m_FontData.m_EnableWrapText;
        set => Change(m_FontData.m_EnableWrapText != value, () => m_FontData.m_EnableWrapText = value);
    }

    /// <summary>The picture's size in pixels, never below zero; the layout rectangle takes it too.</summary>
    public Vector2 sizePixels
    {
        get => m_FontData.m_SizePixels;
        set
        {
            // Compares squared lengths, so a move of less than 0.00001 pixels counts as no change.
            if ((value - m_FontData.m_SizePixels).SqrMagnitude < 1e-10f)
            {
                return;
            }
            m_FontData.m_SizePixels = Vector2.Max(value, Vector2.Zero);
            if (rectTransform is { } layout)
            {
                layout.Size = m_FontData.m_SizePixels;
            }
            m_Tracked = false;
            TrackSprite();
        }
    }

    public Image? image => GetComponent<Image>();

    public LayoutRect? rectTransform => Transform as LayoutRect;

    /// <summary>Grows the stored size to the layout rectangle's, on each axis.</summary>
    public void UpdateSizePixels()
    {
        if (rectTransform is { } layout)
        {
            // A layout of 120 by 40 and a stored size of 100 by 100 give 120 by 100. The setter
            // then writes that size back to the layout, if it differs from the stored one.
            sizePixels = Vector2.Max(layout.Size, sizePixels);
        }
    }

    protected override void OnEnable()
    {
        m_Tracked = false;
        TrackSprite();
    }

    /// <summary>
    /// The caller compares old and new before this runs, so an unchanged value costs no redraw. The
    /// value has to be applied before TrackSprite, which reads it from m_FontData.
    /// </summary>
    private void Change(bool changes, Action apply)
    {
        if (changes)
        {
            apply();
            m_Tracked = false;
            TrackSprite();
        }
    }

    private void TrackSprite()
    {
        if (m_Tracked)
        {
            return;
        }
        m_Tracked = true;
        activeSprite = GetSprite();
        if (image is { } shown)
        {
            // Each redraw makes a new texture and sprite, so the pair that the image has shown
            // until now is destroyed before the new one takes its place.
            if (shown.Sprite is { Texture: { } old } previous)
            {
                Destroy(old);
                Destroy(previous);
            }
            shown.Sprite = activeSprite;
            // In this mode the host picks the picture's size, so the image has to take its size
            // from the sprite.
            if (activeSprite is not null && overflow == NativeFontOverflow.ResizeHeight)
            {
                shown.SetNativeSize();
            }
        }
        if (GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.Sprite = activeSprite;
        }
    }

    private Sprite? GetSprite()
    {
        var size = m_FontData.m_SizePixels;
        // The cast drops fractions, so a width of 0.9 counts as 0. The null result clears the
        // sprite from the image and the renderer. The check holds for ResizeHeight too, although
        // that mode does not send the stored size.
        if ((int)size.X == 0 || (int)size.Y == 0)
        {
            return null;
        }
        // ResizeHeight sends 0 for both width and height and turns wrapping on, whatever
        // enableWrapText says.
        var resizes = overflow == NativeFontOverflow.ResizeHeight;
        var texture = NativeFontTextureGenerator.GetTextureDataForText(m_Text, fontName, fontSize,
            NativeFontTextureGenerator.ConvertToNativeTextAlign(alignment), resizes ? 0 : (int)size.X,
            resizes ? 0 : (int)size.Y, true, "FFFFFF", 255, enableWrapText || resizes, overflow);
        texture.Name = "NativeFontTexture_" + ++index;
        // The rectangle uses the texture's own size, which under ResizeHeight need not match
        // m_SizePixels.
        var sprite = Sprite.Create(texture, new Rect(0, 0, texture.Width, texture.Height), Vector2.Zero);
        sprite.Name = "NativeFontText";
        return sprite;
    }
}

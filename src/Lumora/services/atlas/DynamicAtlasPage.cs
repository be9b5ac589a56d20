using System.Globalization;
using Lumora.Log;
using Omnir;

namespace Quillo;

/// <summary>One square texture of an atlas, and the free rectangles left on it, which may overlap.</summary>
public sealed class DynamicAtlasPage
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(DynamicAtlasPage));

    /// <summary>Makes a page, transparent all over, whose single free rectangle is the whole of it.</summary>
    public DynamicAtlasPage(int index, int width, int height)
    {
        (m_Index, m_Width, m_Height) = (index, width, height);
        m_Texture = new Texture2D(width, height, DynamicAtlasConfig.kTextureFormat, hasMips: false)
        {
            Name = string.Format(CultureInfo.InvariantCulture, "DynamicAtlas-{0}*{1}-{2}", width, height, index),
            FilterMode = FilterMode.Bilinear,
            WrapMode = TextureWrapMode.Clamp,
        };
        m_FreeAreasList.Add(DynamicAtlasMgr.S.AllocateIntegerRectangle(0, 0, width, height));
    }

    /// <summary>The page's place in its atlas's list.</summary>
    public int m_Index { get; }

    public Texture2D m_Texture { get; }

    public List<IntegerRectangle> m_FreeAreasList { get; } = [];

    public int m_Width { get; }

    public int m_Height { get; }

    /// <summary>Copies a whole picture on the graphics device, its lower-left corner at a point of the page.</summary>
    public void AddTexture(int posX, int posY, Texture srcTex) => Graphics.CopyTexture(srcTex, m_Texture, posX, posY);

    /// <summary>Makes a rectangle of the page transparent; the rest of the page keeps its pictures.</summary>
    public void RemoveTexture(Rect rect)
    {
        var area = new PixelRect((int)rect.X, (int)rect.Y, (int)rect.Width, (int)rect.Height)
            .Intersect(new PixelRect(0, 0, m_Width, m_Height));
        if (area.IsEmpty || m_Texture.IsDestroyed)
        {
            return;
        }
        // Only this rectangle is written and sent, so pictures copied in on the device alone stay as they are.
        m_Texture.Write(area, new Color32[area.Width * area.Height]);
        m_Texture.Apply();
    }

    /// <summary>The index of the free rectangle that a picture should go to, or -1 when none holds it.</summary>
    /// <remarks>The leftmost rectangle that holds it wins, unless one fits it exactly along an edge.</remarks>
    public int GetFreeAreaIndex(int width, int height, int padding)
    {
        if (width > m_Width || height > m_Height)
        {
            Log.Error("To Large Texture for atlas");
            return -1;
        }
        var (best, bestX) = (-1, m_Width + 1);
        for (var index = m_FreeAreasList.Count - 1; index >= 0; index--)
        {
            var area = m_FreeAreasList[index];
            if (area.x >= bestX)
            {
                continue;
            }
            var (w, h) = (width + padding, height + padding);
            if (area.width < w || area.height < h)
            {
                (w, h) = (width, height);
                if (area.width < w || area.height < h)
                {
                    continue;
                }
            }
            if (area.width == w && area.width <= area.height && area.x + w < m_Width)
            {
                return index;
            }
            (best, bestX) = (index, area.x);
            if (area.height == h && area.height <= area.width)
            {
                return index;
            }
        }
        return best;
    }

    public void AddFreeArea(IntegerRectangle area) => m_FreeAreasList.Add(area);

    public void RemoveFreeArea(IntegerRectangle area) => m_FreeAreasList.Remove(area);

    /// <summary>Forgets the free rectangles and destroys the texture.</summary>
    public void Dispose()
    {
        m_FreeAreasList.Clear();
        EngineObject.Destroy(m_Texture);
    }
}

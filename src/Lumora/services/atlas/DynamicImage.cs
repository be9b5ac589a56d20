using Omnir;
using Omnir.Lua;

namespace Quillo;

/// <summary>A UI image that moves its picture into a shared atlas, so that images of one atlas draw together.</summary>
[LuaExport]
public class DynamicImage : Image
{
    private readonly OnCallBackTexRect onGetImage;

    public DynamicImage() => onGetImage = OnGetImageCallBack;

    public DynamicAtlasGroup atlasGroup { get; set; } = DynamicAtlasGroup.Size_1024;

    public DynamicAtlasGroup m_Group { get; private set; }

    public DynamicAtlas? m_Atlas { get; private set; }

    public Sprite? m_DefaultSprite { get; private set; }

    public string m_SpriteName { get; private set; } = "";

    /// <summary>Binds the atlas of a group, unless one is bound already.</summary>
    public void SetGroup(DynamicAtlasGroup group)
    {
        if (m_Atlas is not null)
        {
            return;
        }
        m_Group = group;
        m_Atlas = DynamicAtlasMgr.S.GetDynamicAtlas(group);
    }

    /// <summary>Moves the image's current picture into the atlas.</summary>
    public void SetImage()
    {
        SetGroup(atlasGroup);
        m_DefaultSprite = Sprite;
        m_SpriteName = Sprite?.Texture.Name ?? "";
        m_Atlas!.SetTexture(Sprite?.Texture, onGetImage);
    }

    /// <summary>Shows a built-in picture of that name from the atlas.</summary>
    public void SetImage(string name)
    {
        SetGroup(atlasGroup);
        if (m_SpriteName.Length > 0 && m_SpriteName == name)
        {
            return;
        }
        m_SpriteName = name;
        m_Atlas!.GetTeture(name, onGetImage);
    }

    /// <summary>Gives the picture back to the atlas, and clears its pixels there when asked to.</summary>
    public void RemoveImage(bool clearRange)
    {
        if (m_Atlas is not null && m_SpriteName.Length > 0)
        {
            m_Atlas.RemoveTexture(m_SpriteName, clearRange);
        }
    }

    /// <summary>Writes a picture as PNG into the app's folder of authored files.</summary>
    public void SaveTextureToFile(Texture2D texture, string fileName) => AtlasPictureFile.Save(texture, fileName);

    protected override void Awake()
    {
        base.Awake();
        if (Sprite is not null)
        {
            SetGroup(atlasGroup);
            SetImage();
        }
    }

    private void OnGetImageCallBack(Texture2D? tex, Rect rect)
    {
        if (tex is null || IsDestroyed)
        {
            return;
        }
        if (m_DefaultSprite is { IsDestroyed: false } original)
        {
            var pivot = new Vector2(original.Pivot.X / original.Rect.Width, original.Pivot.Y / original.Rect.Height);
            Sprite = Sprite.Create(
                tex, rect, pivot, original.PixelsPerUnit, 1, SpriteMeshType.Tight, original.Border);
            return;
        }
        Sprite = m_DefaultSprite = Sprite.Create(tex, rect, new Vector2(0.5f, 0.5f), 100, 1, SpriteMeshType.Tight);
    }
}

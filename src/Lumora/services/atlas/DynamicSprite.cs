using Omnir;
using Omnir.Lua;

namespace Quillo;

/// <summary>
/// Moves the picture of its object's sprite into a shared atlas, so that sprites of one atlas draw together. The
/// first scene unload after it woke disposes its group's whole atlas.
/// </summary>
[LuaExport]
[RequiresComponent(typeof(SpriteRenderer))]
public sealed class DynamicSprite : Behaviour
{
    private readonly OnCallBackTexRect onGetImage;
    private readonly Action<Scene> onSceneUnloaded;

    public DynamicSprite() => (onGetImage, onSceneUnloaded) = (OnGetImageCallBack, OnSceneUnloaded);

    public DynamicAtlasGroup atlasGroup { get; set; } = DynamicAtlasGroup.Size_2048;

    public DynamicAtlasGroup m_Group { get; private set; }

    public DynamicAtlas? m_Atlas { get; private set; }

    public SpriteRenderer? spriteRenderer { get; private set; }

    public Sprite? m_DefaultSprite { get; private set; }

    public string m_SpriteName { get; private set; } = "";

    /// <summary>The sprite on the atlas page that the renderer shows.</summary>
    public Sprite? newSprite { get; private set; }

    /// <summary>The pivot as fractions of the picture's size.</summary>
    public Vector2 po { get; private set; }

    private bool IsWatchingUnloads { get; set; }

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

    /// <summary>Moves the default sprite's picture into the atlas.</summary>
    /// <exception cref="ArgumentException">The picture is not in the atlas's pixel format.</exception>
    public void SetImage()
    {
        if (m_DefaultSprite is not { IsDestroyed: false } sprite)
        {
            return;
        }
        var texture = sprite.Texture;
        if (texture.Format != DynamicAtlasConfig.kTextureFormat)
        {
            throw new ArgumentException(
                $"The texture \"{texture.Name}\" is {texture.Format}, and an atlas takes only "
                + $"{DynamicAtlasConfig.kTextureFormat}.");
        }
        SetGroup(atlasGroup);
        // The whole texture goes into the atlas, so the pivot is measured on the texture.
        po = new Vector2(
            (sprite.Rect.X + sprite.Pivot.X) / texture.Width, (sprite.Rect.Y + sprite.Pivot.Y) / texture.Height);
        m_SpriteName = texture.Name;
        m_Atlas!.SetTexture(texture, onGetImage);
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

    /// <summary>Takes the renderer's current sprite as the one to show, and moves it into the atlas.</summary>
    public void OnChangeSprite()
    {
        if (!Graphics.HasDevice)
        {
            return;
        }
        m_DefaultSprite = spriteRenderer?.Sprite;
        SetImage();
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
        spriteRenderer = GetComponent<SpriteRenderer>();
        m_DefaultSprite = spriteRenderer?.Sprite;
        if (!Graphics.HasDevice)
        {
            return;
        }
        if (m_DefaultSprite is not null)
        {
            SetGroup(atlasGroup);
            SetImage();
        }
        Scenes.Unloaded += onSceneUnloaded;
        IsWatchingUnloads = true;
    }

    protected override void OnDestroy()
    {
        if (IsWatchingUnloads)
        {
            Scenes.Unloaded -= onSceneUnloaded;
        }
    }

    private void OnSceneUnloaded(Scene scene)
    {
        DynamicAtlasMgr.S.Dispose(atlasGroup);
        Scenes.Unloaded -= onSceneUnloaded;
        IsWatchingUnloads = false;
    }

    private void OnGetImageCallBack(Texture2D? tex, Rect rect)
    {
        if (tex is null || IsDestroyed || spriteRenderer is null)
        {
            return;
        }
        if (m_DefaultSprite is { IsDestroyed: false } original)
        {
            newSprite = Sprite.Create(
                tex, rect, po, original.PixelsPerUnit, 0, SpriteMeshType.FullRect, original.Border);
        }
        else
        {
            newSprite = Sprite.Create(tex, rect, new Vector2(0.5f, 0.5f), 100, 0, SpriteMeshType.FullRect);
            m_DefaultSprite = newSprite;
        }
        newSprite.Name = m_SpriteName;
        spriteRenderer.Sprite = newSprite;
    }
}

using Omnir.Lua;

namespace Quillo;

/// <summary>The atlases of the process, one for each group, and the pools of what they place pictures with.</summary>
[LuaExport]
public sealed class DynamicAtlasMgr
{
    private readonly Dictionary<DynamicAtlasGroup, DynamicAtlas> m_DynamicAtlasMap = [];
    private readonly List<GetTextureData> m_GetTextureDataList = [];
    private readonly List<SaveTextureData> m_SaveTextureDataList = [];
    private readonly List<IntegerRectangle> m_IntegerRectangleList = [];

    private DynamicAtlasMgr()
    {
    }

    /// <summary>The one manager, made on first use. Main thread only.</summary>
    public static DynamicAtlasMgr S => field ??= new DynamicAtlasMgr();

    /// <summary>The atlas of a group, made with its first page when first asked for.</summary>
    public DynamicAtlas GetDynamicAtlas(DynamicAtlasGroup group)
    {
        if (!Enum.IsDefined(group))
        {
            throw new ArgumentException($"There is no atlas group {(int)group}: pages are 256, 512, 1024 or 2048.");
        }
        if (!m_DynamicAtlasMap.TryGetValue(group, out var atlas))
        {
            m_DynamicAtlasMap[group] = atlas = new DynamicAtlas(group);
        }
        return atlas;
    }

    /// <summary>Clears a group's atlas and forgets it.</summary>
    public void Dispose(DynamicAtlasGroup group)
    {
        if (m_DynamicAtlasMap.Remove(group, out var atlas))
        {
            atlas.Clear();
        }
    }

    public void ClearAllCache()
    {
        m_GetTextureDataList.Clear();
        m_SaveTextureDataList.Clear();
        m_IntegerRectangleList.Clear();
    }

    public IntegerRectangle AllocateIntegerRectangle(int x, int y, int width, int height)
    {
        var rectangle = m_IntegerRectangleList.Pop() ?? new IntegerRectangle();
        (rectangle.x, rectangle.y, rectangle.width, rectangle.height) = (x, y, width, height);
        return rectangle;
    }

    public void ReleaseIntegerRectangle(IntegerRectangle rectangle) => m_IntegerRectangleList.Add(rectangle);

    public SaveTextureData AllocateSaveTextureData()
    {
        var data = m_SaveTextureDataList.Pop() ?? new SaveTextureData();
        (data.texIndex, data.referenceCount, data.rect) = (-1, 0, default);
        return data;
    }

    public void ReleaseSaveTextureData(SaveTextureData data) => m_SaveTextureDataList.Add(data);

    public GetTextureData AllocateGetTextureData() => m_GetTextureDataList.Pop() ?? new GetTextureData();

    public void ReleaseGetTextureData(GetTextureData data)
    {
        (data.name, data.callback) = ("", null);
        m_GetTextureDataList.Add(data);
    }
}

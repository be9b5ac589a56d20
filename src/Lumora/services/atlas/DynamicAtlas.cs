using Omnir;
using Omnir.Lua;
using Lumora.Log;

namespace Quillo;

/// <summary>
/// Square pages of one size that pictures are copied into on the graphics device, so that whatever shows them is drawn
/// together. Pictures are shared by name and counted.
/// </summary>
[LuaExport]
public sealed class DynamicAtlas
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(DynamicAtlas));

    private readonly int m_Width;
    private readonly int m_Height;
    private readonly int m_Padding = 4;
    private readonly List<DynamicAtlasPage> m_PageList = [];
    private readonly List<GetTextureData> m_GetTextureTaskList = [];
    private readonly List<IntegerRectangle> m_WaitAddNewAreaList = [];
    private readonly Dictionary<string, SaveTextureData> m_UsingTexture = [];

    public DynamicAtlas(DynamicAtlasGroup group)
    {
        (m_Width, m_Height) = ((int)group, (int)group);
        CreateNewPage();
    }

    /// <summary>The pages in the order they were made, disposed ones too.</summary>
    public IReadOnlyList<DynamicAtlasPage> Pages => m_PageList;

    private static DynamicAtlasMgr Pools => DynamicAtlasMgr.S;

    /// <summary>Appends a page, transparent all over.</summary>
    public DynamicAtlasPage CreateNewPage()
    {
        var page = new DynamicAtlasPage(m_PageList.Count, m_Width, m_Height);
        m_PageList.Add(page);
        return page;
    }

    /// <summary>Places a picture, or counts one more user of it, and tells the callback its page and place.</summary>
    /// <exception cref="ArgumentException">The picture is not a <see cref="Texture2D"/>.</exception>
    public void SetTexture(Texture? texture, OnCallBackTexRect? callBack)
    {
        if (texture is null || texture.IsDestroyed)
        {
            Log.Error("Texture is Null");
            callBack?.Invoke(null, default);
            return;
        }
        if (texture.Width > m_Width || texture.Height > m_Height)
        {
            Log.Error("Texture is too big");
            callBack?.Invoke(null, default);
            return;
        }
        if (texture is not Texture2D picture)
        {
            throw new ArgumentException($"Only a Texture2D goes into an atlas, and \"{texture.Name}\" is not one.");
        }
        if (Share(texture.Name, callBack))
        {
            return;
        }
        Queue(picture.Name, callBack);
        OnRenderTexture(picture.Name, picture);
    }

    /// <summary>Places a built-in picture by its name, or counts one more user of it.</summary>
    public void GetTeture(string name, OnCallBackTexRect? callback)
    {
        if (Share(name, callback))
        {
            return;
        }
        if (Resources.Load<Texture2D>(name) is not { } loaded)
        {
            Log.Error("Failed To load Texture:" + name);
            callback?.Invoke(null, default);
            return;
        }
        Queue(loaded.Name, callback);
        OnRenderTexture(loaded.Name, loaded);
    }

    /// <summary>Drops one user of a picture; the last one's leaving forgets it, and may clear its pixels.</summary>
    /// <remarks>Its space is not used again until the atlas is cleared.</remarks>
    public void RemoveTexture(string name, bool clearRange)
    {
        if (!m_UsingTexture.TryGetValue(name, out var data))
        {
            return;
        }
        data.referenceCount--;
        if (data.referenceCount >= 1)
        {
            return;
        }
        if (clearRange)
        {
            Log.Info("Remove Texture:" + name);
            m_PageList[data.texIndex].RemoveTexture(data.rect);
        }
        m_UsingTexture.Remove(name);
        Pools.ReleaseSaveTextureData(data);
    }

    /// <summary>Disposes every page and forgets every picture; new ones go to new pages after the old.</summary>
    public void Clear()
    {
        foreach (var page in m_PageList)
        {
            page.Dispose();
        }
        foreach (var data in m_UsingTexture.Values)
        {
            Pools.ReleaseSaveTextureData(data);
        }
        m_UsingTexture.Clear();
    }

    /// <summary>Whether pictures can be copied on the graphics device.</summary>
    public bool SupportCopyTexture() => Graphics.HasDevice;

    /// <summary>Copies a picture into a free spot and answers every request waiting for it.</summary>
    public void OnRenderTexture(string name, Texture2D? texture2D)
    {
        var index = -1;
        var target = texture2D is null ? null : InsertArea(texture2D.Width, texture2D.Height, out index);
        if (texture2D is null || target is null)
        {
            if (texture2D is not null)
            {
                Log.Error("No Area");
            }
            FailRequests(name);
            return;
        }

        var page = m_PageList[index];
        page.AddTexture(target.x, target.y, texture2D);
        var data = Pools.AllocateSaveTextureData();
        (data.texIndex, data.rect) = (index, new Rect(target.x, target.y, texture2D.Width, texture2D.Height));
        Pools.ReleaseIntegerRectangle(target);
        m_UsingTexture[name] = data;

        // Taken off one by one, so that a callback that places another picture finds only its own request.
        while (m_GetTextureTaskList.Pop() is { } request)
        {
            if (request.name == name)
            {
                data.referenceCount++;
                request.callback?.Invoke(page.m_Texture, data.rect);
            }
            Pools.ReleaseGetTextureData(request);
        }
    }

    /// <summary>Chooses a spot for a picture, on a new page if need be, and takes it from the free list.</summary>
    public IntegerRectangle? InsertArea(int width, int height, out int index)
    {
        DynamicAtlasPage? chosen = null;
        var areaIndex = -1;
        foreach (var page in m_PageList)
        {
            areaIndex = page.GetFreeAreaIndex(width, height, m_Padding);
            if (areaIndex >= 0)
            {
                chosen = page;
                break;
            }
        }
        if (chosen is null)
        {
            Log.Info($"width:{width}, height:{height}");
            Log.Info("No Free Area----Create New Page");
            chosen = CreateNewPage();
            areaIndex = 0;
        }
        index = chosen.m_Index;
        if (areaIndex >= chosen.m_FreeAreasList.Count)
        {
            return null;
        }
        var area = chosen.m_FreeAreasList[areaIndex];
        var target = Pools.AllocateIntegerRectangle(area.x, area.y, width, height);
        GenerateNewFreeAreas(target, chosen);
        return target;
    }

    /// <summary>Cuts every free rectangle that the picture and its padding reach into the pieces around them.</summary>
    public void GenerateNewFreeAreas(IntegerRectangle target, DynamicAtlasPage page)
    {
        var divider = m_Padding == 0
            ? target
            : Pools.AllocateIntegerRectangle(target.x, target.y, target.width + m_Padding, target.height + m_Padding);
        var areas = page.m_FreeAreasList;
        for (var index = areas.Count - 1; index >= 0; index--)
        {
            var area = areas[index];
            // An area that only meets the padding's right or top edge is cut too.
            if (area.x <= target.right + m_Padding && target.x < area.right
                && area.y <= target.top + m_Padding && target.y < area.top)
            {
                GenerateDividedAreas(divider, area, m_WaitAddNewAreaList);
                areas[index] = areas[^1];
                areas.RemoveAt(areas.Count - 1);
            }
        }
        if (divider != target)
        {
            Pools.ReleaseIntegerRectangle(divider);
        }
        FilterSelfSubAreas(m_WaitAddNewAreaList);
        while (m_WaitAddNewAreaList.Pop() is { } piece)
        {
            page.AddFreeArea(piece);
        }
    }

    /// <summary>Appends the parts of an area to the right of, left of, above and below the divider.</summary>
    public void GenerateDividedAreas(IntegerRectangle divider, IntegerRectangle area, List<IntegerRectangle> results)
    {
        var made = 0;
        made += Piece(divider.right, area.y, area.right - divider.right, area.height);
        made += Piece(area.x, area.y, divider.x - area.x, area.height);
        made += Piece(area.x, divider.top, area.width, area.top - divider.top);
        made += Piece(area.x, area.y, area.width, divider.y - area.y);
        if (made == 0 && (divider.width < area.width || divider.height < area.height))
        {
            results.Add(area);
        }
        else
        {
            Pools.ReleaseIntegerRectangle(area);
        }

        int Piece(int x, int y, int width, int height)
        {
            if (width <= 0 || height <= 0)
            {
                return 0;
            }
            results.Add(Pools.AllocateIntegerRectangle(x, y, width, height));
            return 1;
        }
    }

    /// <summary>Drops every rectangle that another one of the list holds; of two equal ones, one stays.</summary>
    public void FilterSelfSubAreas(List<IntegerRectangle> areas)
    {
        for (var index = areas.Count - 1; index >= 0; index--)
        {
            var area = areas[index];
            for (var other = 0; other < areas.Count; other++)
            {
                if (other != index && areas[other].Contains(area))
                {
                    Pools.ReleaseIntegerRectangle(area);
                    areas[index] = areas[^1];
                    areas.RemoveAt(areas.Count - 1);
                    break;
                }
            }
        }
    }

    /// <summary>Whether the picture is placed already; if so, it counts the caller and answers at once.</summary>
    private bool Share(string name, OnCallBackTexRect? callback)
    {
        if (!m_UsingTexture.TryGetValue(name, out var data))
        {
            return false;
        }
        if (callback is null)
        {
            return true;
        }
        data.referenceCount++;
        callback.Invoke(m_PageList[data.texIndex].m_Texture, data.rect);
        return true;
    }

    private void Queue(string name, OnCallBackTexRect? callback)
    {
        var request = Pools.AllocateGetTextureData();
        (request.name, request.callback) = (name, callback);
        m_GetTextureTaskList.Add(request);
    }

    private void FailRequests(string name)
    {
        while (m_GetTextureTaskList.Pop() is { } request)
        {
            if (request.name == name)
            {
                request.callback?.Invoke(null, default);
            }
            Pools.ReleaseGetTextureData(request);
        }
    }
}

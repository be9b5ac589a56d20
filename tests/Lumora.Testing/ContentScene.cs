using System.Text;
using System.Text.Json.Nodes;
using Omnir;

namespace Lumora.Testing;

/// <summary>Opens a scene of the checkout's content folder, with its pictures, as if its module were installed.</summary>
public static class ContentScene
{
    public static string Content { get; } = Path.Combine(Repository.Root, "content");

    /// <summary>Loads the scene at an address, after leaving out the objects with the names given.</summary>
    public static void Open(string address, params string[] without)
    {
        var scene = JsonNode.Parse(File.ReadAllText(FileOf(address)))!;
        scene["objects"]!.AsArray().ToList()
            .Where(item => without.Contains((string?)item?["name"]))
            .ToList()
            .ForEach(item => scene["objects"]!.AsArray().Remove(item));
        var file = SceneFile.Parse(Encoding.UTF8.GetBytes(scene.ToJsonString()), Path.GetFileName(address));
        Scenes.Load(Path.GetFileNameWithoutExtension(address), address, () => file.Build(Load), LoadSceneMode.Single);
    }

    /// <summary>The file of an address: <c>Assets/MainGame/NAME/…</c> lies in module NAME, the rest in the Framework.</summary>
    public static string FileOf(string address)
    {
        var module = address.Split('/') is ["Assets", "MainGame", var name, ..] ? name : "Framework";
        return Path.Combine(Content, module, address);
    }

    private static EngineObject Load(string address, Type type, DataNode place)
    {
        var texture = Texture2D.Decode(File.ReadAllBytes(FileOf(address)), Path.GetFileName(address));
        return type == typeof(Sprite) ? Sprite.Create(texture) : texture;
    }
}

using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Omnir;

/// <summary>A scene or template as written in JSON. Reading and building it need no running engine.</summary>
public sealed class SceneFile
{
    private static readonly ConcurrentDictionary<string, Type> ComponentTypes = new();

    private readonly DataNode document;

    private SceneFile(DataNode document) => this.document = document;

    // A template may be written as its one object, without the list around it.
    private IReadOnlyList<DataNode> Objects => document["objects"]?.Items ?? [document];

    /// <exception cref="ContentException">The file is not JSON.</exception>
    public static SceneFile Parse(ReadOnlyMemory<byte> content, string fileName) =>
        From(DataNode.Parse(content, fileName));

    /// <exception cref="ContentException">The document has a member beside its objects.</exception>
    public static SceneFile From(DataNode document)
    {
        if (document["objects"] is not null)
        {
            document.AllowOnly("objects");
        }
        return new SceneFile(document);
    }

    /// <summary>Makes the root objects, as templates: nothing on them wakes until they join a scene.</summary>
    /// <exception cref="ContentException">A type, member, value or reference is wrong.</exception>
    public IReadOnlyList<SceneObject> Build(AssetResolver resolveAsset)
    {
        // Members are set only when every object and component exists, so that references may point ahead.
        var settings = new List<(Component Component, DataNode Node)>();
        var roots = Objects.Select(node => BuildObject(node, parent: null, settings)).ToList();
        foreach (var (component, node) in settings)
        {
            var reader = new DataReader(resolveAsset, path => FindObject(path, component.Transform, roots));
            reader.ReadMembers(node, component, "type");
        }
        return roots;
    }

    /// <summary>Makes the one root object of a template.</summary>
    public SceneObject BuildTemplate(AssetResolver resolveAsset) =>
        Objects.Count == 1 ? Build(resolveAsset)[0] : throw document.Error("A template has exactly one root object.");

    private static SceneObject BuildObject(DataNode node, Transform? parent, List<(Component, DataNode)> settings)
    {
        node.AllowOnly("name", "tag", "layer", "active", "position", "rotation", "scale", "components", "children");
        var built = SceneObject.CreateTemplate(node.Require("name").AsString());
        built.Tag = node["tag"]?.AsString() ?? SceneObject.Untagged;
        built.Layer = node["layer"] is { } layer ? ShortForms.ReadLayer(layer) : LayerMask.DefaultLayer;
        built.SetActive(node["active"]?.AsBool() ?? true);
        built.Transform.SetParent(parent, keepWorldPose: false);
        ReadPose(node, built.Transform);

        foreach (var (component, componentNode) in AddComponents(node["components"]?.Items ?? [], built))
        {
            settings.Add((component, componentNode));
        }
        foreach (var child in node["children"]?.Items ?? [])
        {
            BuildObject(child, built.Transform, settings);
        }
        return built;
    }

    private static void ReadPose(DataNode node, Transform transform)
    {
        if (node["position"] is { } position)
        {
            transform.LocalPosition = ShortForms.ReadVector3(position, missingZ: 0);
        }
        if (node["rotation"] is { } rotation)
        {
            transform.LocalEulerAngles = ShortForms.ReadAngles(rotation);
        }
        if (node["scale"] is { } scale)
        {
            transform.LocalScale = ShortForms.ReadScale(scale);
        }
    }

    private static OrderedDictionary<Component, DataNode> AddComponents(IEnumerable<DataNode> nodes, SceneObject owner)
    {
        var written = new OrderedDictionary<Component, DataNode>();
        foreach (var node in nodes)
        {
            // One that an earlier component required is the one meant here, not a second of its kind.
            var type = FindComponentType(node.Require("type"));
            var component = owner.Components.Except(written.Keys).FirstOrDefault(each => each.GetType() == type)
                ?? owner.AddComponent(type);
            if (!written.TryAdd(component, node))
            {
                throw node.Error($"An object has only one {type.Name}.");
            }
        }
        return written;
    }

    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2026",
        Justification = "Components are defined in the engine and the framework, which the app keeps whole.")]
    private static Type FindComponentType(DataNode name) => ComponentTypes.GetOrAdd(name.AsString(), fullName =>
        (fullName.Length > 0 && fullName.All(letter => char.IsLetterOrDigit(letter) || letter is '.' or '_' or '+')
            ? AppDomain.CurrentDomain.GetAssemblies()
            : [])
        .Select(assembly => assembly.GetType(fullName))
        .FirstOrDefault(type => type is { IsAbstract: false } && type.IsSubclassOf(typeof(Component)))
        ?? throw name.Error($"There is no component type \"{fullName}\". Give its full name, as in \"Omnir.Camera\"."));

    /// <summary>
    /// A path starts at the file's roots, or with "." or ".." at the object that holds the reference.
    /// </summary>
    private static SceneObject? FindObject(string path, Transform holder, List<SceneObject> roots)
    {
        var names = path.Split('/', 2);
        var found = names[0] is "." or ".."
            ? holder.Find(path)
            : roots.Find(root => root.Name == names[0])?.Transform.Find(names is [_, var rest] ? rest : "");
        return found?.SceneObject;
    }
}

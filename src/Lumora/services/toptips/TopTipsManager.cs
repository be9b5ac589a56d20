using Lumora.Factory;
using Lumora.Pool;
using Omnir;

namespace Lumora.Modules.TopTips;

/// <summary>Lends labels from one pool, on one overlay canvas kept across scenes, to the objects that want tips.</summary>
public static class TopTipsManager
{
    private const string CanvasResource = "Prefabs/TopTipCanvas";
    private const string TextResource = "Prefabs/TopTipText";
    private const string RootName = "Boot";

    private static SceneObject? canvasObject;
    private static SceneObjectPool? textNodePool;

    /// <summary>The enabled nodes, each once.</summary>
    public static List<TopTipsNode> topTipsNodes { get; } = [];

    /// <summary>The canvas that holds every label; made when there is none.</summary>
    public static SceneObject CanvasObject => canvasObject.IsAlive() ? canvasObject! : CreateOrRetrieveCanvas();

    /// <summary>The pool of labels, made on first use, which rests what is returned to it.</summary>
    public static SceneObjectPool TextNodePool
    {
        get
        {
            textNodePool ??= CreateTextNodePool();
            textNodePool.IsRest = true;
            return textNodePool;
        }
    }

    /// <summary>Builds in the two templates that tips are made of.</summary>
    public static void RegisterResources()
    {
        Resources.Register(CanvasResource, TopTipsCanvas.CreateTemplate);
        Resources.Register(TextResource, TopTipsText.CreateTemplate);
    }

    /// <summary>Makes the canvas under "Boot", following the main camera.</summary>
    public static SceneObject CreateOrRetrieveCanvas()
    {
        var root = SceneObject.Find(RootName) ?? new SceneObject(RootName);
        EngineObject.KeepAcrossScenes(root);
        canvasObject = EngineObject.Instantiate(Template(CanvasResource), root.Transform);
        canvasObject.GetComponent<Canvas>()!.WorldCamera = Camera.Main;
        canvasObject.SetActive(true);
        return canvasObject;
    }

    /// <summary>A pool whose labels are copies of a hidden template on the canvas.</summary>
    public static SceneObjectPool CreateTextNodePool()
    {
        var template = CreateTopTipsText();
        template.Transform.SetParent(CanvasObject.Transform, false);
        template.Transform.LocalScale = Vector3.One;
        template.SetActive(false);
        return new SceneObjectPool(new SceneObjectFactory(template, CanvasObject.Transform));
    }

    public static SceneObject CreateTopTipsText() => EngineObject.Instantiate(Template(TextResource));

    public static void AddTopTipsNode(TopTipsNode topTipsNode)
    {
        if (topTipsNodes.Contains(topTipsNode))
        {
            return;
        }
        topTipsNodes.Add(topTipsNode);
        var label = TextNodePool.Request();
        label.SetActive(true);
        topTipsNode.Target = label.GetComponent<TopTipsText>();
    }

    public static void RemoveTopTipsNode(TopTipsNode topTipsNode)
    {
        if (!topTipsNodes.Remove(topTipsNode) || topTipsNode.Target is not { } label)
        {
            return;
        }
        if (label.IsAlive())
        {
            TextNodePool.Return(label.SceneObject);
        }
        topTipsNode.Target = null;
    }

    /// <summary>Destroys the canvas with every label, and forgets it and the pool; the nodes stay listed.</summary>
    public static void ClearEverything()
    {
        if (canvasObject.IsAlive())
        {
            EngineObject.Destroy(canvasObject);
        }
        (canvasObject, textNodePool) = (null, null);
    }

    private static SceneObject Template(string name)
    {
        if (Resources.Load<SceneObject>(name) is null)
        {
            RegisterResources();
        }
        return Resources.Load<SceneObject>(name)!;
    }
}

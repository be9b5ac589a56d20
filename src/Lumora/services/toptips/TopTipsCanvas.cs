using Omnir;

/// <summary>Keeps the tips' canvas on the main camera of each new active scene.</summary>
public sealed class TopTipsCanvas : Behaviour
{
    private bool isListening;

    /// <summary>The canvas template: over everything, drawn by the main camera.</summary>
    internal static SceneObject CreateTemplate()
    {
        var canvasObject = SceneObject.CreateTemplate("TopTipCanvas");
        var canvas = canvasObject.AddComponent<Canvas>();
        (canvas.RenderMode, canvas.SortingOrder) = (RenderMode.World, 1000);
        canvasObject.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1);
        canvasObject.AddComponent<TopTipsCanvas>();
        return canvasObject;
    }

    protected override void OnEnable()
    {
        if (!isListening)
        {
            Scenes.ActiveChanged += OnActiveChanged;
            isListening = true;
        }
    }

    protected override void OnDestroy() => Scenes.ActiveChanged -= OnActiveChanged;

    private void OnActiveChanged(Scene previous, Scene next)
    {
        if (Camera.Main is { } camera && GetComponent<Canvas>() is { } canvas)
        {
            canvas.WorldCamera = camera;
        }
    }
}

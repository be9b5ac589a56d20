using Omnir;

namespace Lumora.Modules.SubAppSys;

/// <summary>What the transition scene does: tear the old module down, then bring the next one up.</summary>
public abstract class ISubAppTransition : IDisposable
{
    /// <summary>The transform of the transition scene's component.</summary>
    protected Transform? targetTransform;

    /// <summary>Takes the transform of the transition scene's component.</summary>
    protected ISubAppTransition(Transform? target) => targetTransform = target;

    /// <summary>Tears the current module down.</summary>
    public abstract Task OnPreprocess();

    /// <summary>Launches the next module and enters its scene.</summary>
    public abstract Task OnPostprocess();

    /// <summary>Forgets the transform.</summary>
    public virtual void Dispose()
    {
        targetTransform = null;
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts the picture taken before the switch on the scene's "Image", and lets go of it.</summary>
    protected void ShowCapture()
    {
        if (SubAppInfo.ScreenTexture2D is not { } capture
            || targetTransform?.Find("Image")?.SceneObject.GetComponent<Image>() is not { } image)
        {
            return;
        }
        var material = image.Material is { } shown
            ? new Material(shown)
            : new Material(Shader.Find("Sprites/Default")!);
        material.MainTexture = capture;
        image.Material = material;
        SubAppInfo.ScreenTexture2D = null;
    }
}

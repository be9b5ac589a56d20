namespace Omnir;

/// <summary>The image effects of one camera, and the two textures that its picture passes between.</summary>
internal sealed class ImageEffectChain
{
    private const int DepthBits = 24;

    private readonly List<IImageEffect> effects = [];
    private RenderTexture? picture;
    private RenderTexture? spare;

    /// <summary>
    /// Looks up the enabled effects, and gives the texture for the camera to draw into if there are any.
    /// </summary>
    public RenderTexture? Prepare(SceneObject owner, int width, int height)
    {
        effects.Clear();
        owner.GetComponents(effects);
        effects.RemoveAll(static effect => effect is Behaviour { IsActiveAndEnabled: false });
        if (effects.Count == 0)
        {
            Release();
            return null;
        }
        return picture = Fitted(picture, width, height);
    }

    /// <summary>Passes the picture through each effect, and gives the result.</summary>
    public RenderTexture? Run()
    {
        var graphics = GraphicsSystem.Current;
        var outerTarget = graphics.ActiveTarget;
        for (var index = 0; index < effects.Count && picture.IsAlive(); index++)
        {
            var (source, destination) = (picture, spare = Fitted(spare, picture.Width, picture.Height));
            graphics.ActiveTarget = destination;
            Graphics.Clear(Color.Clear);
            destination.WasWritten = false;
            EngineLog.Guard(
                static call => call.Effect.OnRenderImage(call.source, call.destination),
                (Effect: effects[index], source, destination));
            if (destination is { WasWritten: true, IsDestroyed: false })
            {
                (picture, spare) = (destination, source);
            }
        }
        graphics.ActiveTarget = outerTarget;
        return picture.OrNull();
    }

    public void Release()
    {
        EngineObject.DestroyImmediate(picture);
        EngineObject.DestroyImmediate(spare);
        (picture, spare) = (null, null);
    }

    private static RenderTexture Fitted(RenderTexture? texture, int width, int height)
    {
        if (texture.IsAlive() && texture.Width == width && texture.Height == height)
        {
            return texture;
        }
        EngineObject.DestroyImmediate(texture);
        return new RenderTexture(width, height, DepthBits) { Name = "Camera image" };
    }
}

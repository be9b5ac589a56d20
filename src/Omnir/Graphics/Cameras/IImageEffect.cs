namespace Omnir;

/// <summary>A component beside a camera that reworks the camera's picture before it is shown.</summary>
public interface IImageEffect
{
    /// <summary>Draws the new picture into the destination. If nothing is drawn there, the source is shown.</summary>
    void OnRenderImage(RenderTexture source, RenderTexture destination);
}

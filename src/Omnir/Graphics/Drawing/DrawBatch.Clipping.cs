namespace Omnir;

public sealed partial class DrawBatch
{
    private readonly Stack<PixelRect> outerClips = new();
    private PixelRect clip;
    private StencilMode stencil;
    private int maskDepth;
    private bool isStencilClear;

    /// <summary>The pixels that the mask being defined may cover. Nothing beyond them need be touched for it.</summary>
    private PixelRect maskArea;

    /// <summary>
    /// Confines drawing to an area of the target, within any earlier clip, until <see cref="PopClip"/>.
    /// </summary>
    public void PushClip(PixelRect area)
    {
        Flush();
        outerClips.Push(clip);
        clip = clip.Intersect(area);
    }

    /// <summary>Confines drawing to the upright box around a rectangle that a matrix places.</summary>
    public void PushClip(Rect rect, in Matrix4x4 matrix)
    {
        ReadOnlySpan<Vertex> corners =
        [
            new() { Position = new Vector3(rect.XMin, rect.YMin) },
            new() { Position = new Vector3(rect.XMax, rect.YMin) },
            new() { Position = new Vector3(rect.XMax, rect.YMax) },
            new() { Position = new Vector3(rect.XMin, rect.YMax) },
        ];
        PushClip(PixelsAround(corners, viewProjection * matrix));
    }

    public void PopClip()
    {
        Flush();
        clip = outerClips.Pop();
    }

    /// <summary>
    /// Starts the shape of a mask: what is added up to <see cref="EndMask"/> is not shown, but lets what follows
    /// through wherever its texture is at least half opaque. Masks nest.
    /// </summary>
    public void BeginMask()
    {
        Flush();
        if (!isStencilClear)
        {
            Device.ClearStencil(targetHandle);
            isStencilClear = true;
        }
        (stencil, maskArea) = (StencilMode.Raise, default);
    }

    /// <summary>Ends the shape of a mask, which then holds until <see cref="PopMask"/>.</summary>
    public void EndMask()
    {
        Flush();
        PushClip(maskArea);
        stencil = StencilMode.Test;
        maskDepth++;
    }

    public void PopMask()
    {
        var (outerTexture, outerMaterial, outerProjection) = (texture, material, viewProjection);
        Flush();

        (texture, material, viewProjection, stencil) = (null, null, Graphics.UnitProjection, StencilMode.Lower);
        AddRect(new Rect(0, 0, 1, 1), NoTint);
        PopClip();

        (texture, material, viewProjection) = (outerTexture, outerMaterial, outerProjection);
        stencil = --maskDepth > 0 ? StencilMode.Test : StencilMode.Off;
    }

    /// <summary>Drops the clips and masks that a failed drawing left open.</summary>
    internal void ResetClipping()
    {
        Flush();
        outerClips.Clear();
        (clip, stencil, maskDepth, isStencilClear) = (visibleArea, StencilMode.Off, 0, false);
    }

    private PixelRect PixelsAround(ReadOnlySpan<Vertex> corners, in Matrix4x4 toDevice)
    {
        var (min, max) = (new Vector2(float.MaxValue, float.MaxValue), new Vector2(float.MinValue, float.MinValue));
        foreach (ref readonly var corner in corners)
        {
            var point = toDevice * new Vector4(corner.Position.X, corner.Position.Y, corner.Position.Z, 1);
            if (!(point.W > 0))
            {
                // A corner behind the camera has no place on the screen.
                return Viewport;
            }
            var pixel = new Vector2(
                Viewport.X + (point.X / point.W + 1) / 2 * Viewport.Width,
                Viewport.Y + (point.Y / point.W + 1) / 2 * Viewport.Height);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        return PixelRect.Round(new Rect(min, max - min));
    }
}

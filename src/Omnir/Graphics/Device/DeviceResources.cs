using System.Collections.Concurrent;

namespace Omnir;

/// <summary>Makes and frees what one device holds, and keeps the spare textures behind temporary targets.</summary>
internal sealed class DeviceResources(IWindow window)
{
    private const int SpareLifetimeInFrames = 30;

    // Filled from the finalizer's thread too, and emptied only between frames, when no draw can refer to them.
    private readonly ConcurrentQueue<(int Handle, bool IsProgram)> discarded = new();
    private readonly List<(DeviceObject Texture, int Width, int Height, long Since)> spares = [];
    private long frame;

    // Asked for only when something is made or drawn, so that the engine can start while its window opens.
    public IGraphicsDevice Device => window.Device;

    public DeviceObject CreateTexture(int width, int height)
    {
        if (Math.Max(width, height) > Device.MaxTextureSize)
        {
            throw new GraphicsException(
                $"A texture of {width} x {height} is too large: this device's limit is {Device.MaxTextureSize}.");
        }
        return new DeviceObject(this, Device.CreateTexture(width, height), isProgram: false);
    }

    public DeviceObject CreateProgram(string vertexSource, string fragmentSource) =>
        new(this, Device.CreateProgram(vertexSource, fragmentSource), isProgram: true);

    public DeviceObject? TakeSpare(int width, int height)
    {
        for (var index = spares.Count - 1; index >= 0; index--)
        {
            var spare = spares[index];
            if (spare.Width == width && spare.Height == height)
            {
                spares.RemoveAt(index);
                return spare.Texture;
            }
        }
        return null;
    }

    public void AddSpare(DeviceObject texture, int width, int height) => spares.Add((texture, width, height, frame));

    public void Discard(int handle, bool isProgram) => discarded.Enqueue((handle, isProgram));

    public void EndFrame()
    {
        frame++;
        while (spares.Count > 0 && frame - spares[0].Since > SpareLifetimeInFrames)
        {
            spares[0].Texture.Dispose();
            spares.RemoveAt(0);
        }
        while (discarded.TryDequeue(out var item))
        {
            if (item.IsProgram)
            {
                Device.DeleteProgram(item.Handle);
            }
            else
            {
                Device.DeleteTexture(item.Handle);
            }
        }
    }
}

namespace Omnir;

/// <summary>The area that the game draws on, in pixels. Without a window it still has a size.</summary>
public static class Screen
{
    public const int DefaultWidth = 1068;
    public const int DefaultHeight = 600;

    /// <summary>The <see cref="SleepTimeout"/> that keeps the display on.</summary>
    public const int NeverSleep = -1;

    /// <summary>The <see cref="SleepTimeout"/> that leaves it to the system.</summary>
    public const int SystemSleepTimeout = -2;

    /// <summary>Raised with the new width and height, at the start of the frame that first has them.</summary>
    public static event Action<int, int>? Resized
    {
        add => System.Resized += value;
        remove => System.Resized -= value;
    }

    public static int Width => Area.Width;

    public static int Height => Area.Height;

    /// <summary>The part that no notch or rounded corner hides: on the desktop, all of it.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    public static float Dpi => System.Dpi;

    /// <summary>The display's frames a second.</summary>
    public static float RefreshRate => System.RefreshRate;

    /// <summary><see cref="NeverSleep"/> holds off the screen saver; any other value leaves it to the system.</summary>
    public static int SleepTimeout
    {
        get => System.SleepTimeout;
        set => System.SleepTimeout = value;
    }

    internal static PixelRect Area =>
        Engine.Running?.GetSystem<WindowSystem>().Area ?? new PixelRect(0, 0, DefaultWidth, DefaultHeight);

    private static WindowSystem System => Engine.Current.GetSystem<WindowSystem>();

    /// <summary>Asks for another size, which holds from a later frame on.</summary>
    public static void SetResolution(int width, int height)
    {
        if (width is < 1 or > Texture.MaxSize || height is < 1 or > Texture.MaxSize)
        {
            throw new ArgumentException(
                $"The screen cannot be {width} x {height}: a side is 1 to {Texture.MaxSize} pixels.");
        }
        System.RequestedSize = (width, height);
    }

    /// <summary>Reads what has been drawn so far in this frame: call it at the frame's end.</summary>
    public static Texture2D Capture()
    {
        var picture = new Texture2D(Width, Height) { Name = "Screen" };
        picture.Store(Area, GraphicsSystem.Current.Read(null, Area));
        return picture;
    }
}

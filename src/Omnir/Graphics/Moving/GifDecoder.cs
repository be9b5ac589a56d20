using SkiaSharp;

namespace Omnir;

/// <summary>The frames of a GIF file, each a whole picture with how long it stays; decodes on any thread.</summary>
public sealed class GifDecoder
{
    /// <summary>What a frame with no delay, or one too short to see, is shown for, as web browsers do.</summary>
    public const float DefaultDelay = 0.1f;

    private const float ShortestDelay = 0.02f;

    private readonly Texture2D[] frames;
    private readonly float[] delays;
    private readonly float[] ends;

    private GifDecoder(string name, Texture2D[] frames, float[] delays, int loopCount)
    {
        (Name, this.frames, this.delays, LoopCount) = (name, frames, delays, loopCount);
        ends = new float[delays.Length];
        var time = 0f;
        for (var index = 0; index < delays.Length; index++)
        {
            ends[index] = time += delays[index];
        }
    }

    /// <summary>The name given to <see cref="Decode"/>, which errors mention.</summary>
    public string Name { get; }

    /// <summary>The width of every frame, in pixels.</summary>
    public int Width => frames[0].Width;

    /// <summary>The height of every frame, in pixels.</summary>
    public int Height => frames[0].Height;

    /// <summary>How many frames one pass shows.</summary>
    public int FrameCount => frames.Length;

    /// <summary>How often the file asks to be played: 0 for ever, otherwise at least once.</summary>
    public int LoopCount { get; }

    /// <summary>The seconds that one pass through every frame lasts.</summary>
    public float Duration => ends[^1];

    /// <summary>Decodes every frame of a GIF file, composed over those before it as the file says.</summary>
    /// <exception cref="ContentException">The bytes are no GIF, or it is damaged or cut short.</exception>
    public static GifDecoder Decode(byte[] file, string name)
    {
        ArgumentNullException.ThrowIfNull(file);
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Gif })
        {
            throw new ContentException(file.AsSpan().StartsWith("GIF8"u8)
                ? $"The GIF \"{name}\" is damaged: its header cannot be read."
                : $"\"{name}\" is not a GIF picture.");
        }
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (width <= 0 || height <= 0 || Math.Max(width, height) > Texture.MaxSize)
        {
            throw new ContentException(
                $"The GIF \"{name}\" is {width} x {height}: a side is at most {Texture.MaxSize} pixels.");
        }

        var infos = codec.FrameInfo is { Length: > 0 } known ? known : [new SKCodecFrameInfo { RequiredFrame = -1 }];
        var pictures = new Color32[infos.Length][];
        for (var index = 0; index < infos.Length; index++)
        {
            pictures[index] = DecodeFrame(codec, index, infos[index].RequiredFrame, pictures, name);
        }

        var frames = new Texture2D[infos.Length];
        var delays = new float[infos.Length];
        for (var index = 0; index < infos.Length; index++)
        {
            ImageCodec.FlipRows(pictures[index], width);
            frames[index] = Texture2D.FromPixels(width, height, pictures[index], $"{name} #{index}");
            var delay = infos[index].Duration / 1000f;
            delays[index] = delay < ShortestDelay ? DefaultDelay : delay;
        }
        // The file counts repeats after the first pass; -1 means for ever.
        var loops = codec.RepetitionCount is var repeats and >= 0 ? repeats + 1 : 0;
        return new GifDecoder(name, frames, delays, loops);
    }

    /// <summary>A frame's picture, shared by everyone who asks for it.</summary>
    public Texture2D GetFrame(int index) => frames[index];

    /// <summary>The seconds that a frame stays.</summary>
    public float GetDelay(int index) => delays[index];

    /// <summary>The frame shown a number of seconds into one pass; wraps past the end.</summary>
    public int FrameAt(float seconds)
    {
        var time = Duration > 0 ? seconds - MathF.Floor(seconds / Duration) * Duration : 0;
        var index = Array.BinarySearch(ends, time);
        // An exact end belongs to the frame that follows it; otherwise the search gives the first later end.
        index = index >= 0 ? index + 1 : ~index;
        return Math.Min(index, frames.Length - 1);
    }

    /// <summary>Frees every frame's texture.</summary>
    public void Destroy()
    {
        foreach (var frame in frames)
        {
            EngineObject.DestroyImmediate(frame);
        }
    }

    private static unsafe Color32[] DecodeFrame(SKCodec codec, int index, int required, Color32[][] done, string name)
    {
        var pixels = new Color32[codec.Info.Width * codec.Info.Height];
        if (required >= 0)
        {
            // A frame that draws only part of the picture lies over the one it names.
            done[required].CopyTo(pixels, 0);
        }
        var layout = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        fixed (Color32* start = pixels)
        {
            var result = codec.GetPixels(layout, (nint)start, new SKCodecOptions(index, required));
            if (result != SKCodecResult.Success)
            {
                throw new ContentException($"The GIF \"{name}\" is damaged at frame {index} ({result}).");
            }
        }
        return pixels;
    }
}

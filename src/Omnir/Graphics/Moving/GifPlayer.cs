namespace Omnir;

/// <summary>
/// Plays a GIF on its object's sprite renderer, or its raw image on a canvas, at the pace the file gives.
/// </summary>
public sealed class GifPlayer : Behaviour
{
    private GifDecoder? gif;
    private bool ownsGif;
    private Sprite?[] sprites = [];
    private float time;
    private int shown = -1;
    private bool isFinished;

    /// <summary>What is played; setting it starts again at the first frame, playing.</summary>
    public GifDecoder? Gif
    {
        get => gif;
        set => Show(value, owned: false);
    }

    /// <summary>Whether the frames follow one another.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Null to repeat as often as the file asks, true to repeat for ever, false to play once.</summary>
    public bool? Loop { get; set; }

    /// <summary>How much faster than the file's own pace it plays.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether it keeps its pace when the game is slowed or paused by the time scale.</summary>
    public bool IgnoreTimeScale { get; set; }

    /// <summary>The size of the sprites it makes for a sprite renderer.</summary>
    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>The frame on show.</summary>
    [NotCopied]
    public int Frame
    {
        get => Math.Max(shown, 0);
        set
        {
            var played = RequireGif();
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(value, played.FrameCount);
            (time, isFinished) = (value == 0 ? 0 : EndOf(value - 1), false);
            ShowFrame(value);
        }
    }

    /// <summary>Raised when the last pass that was asked for has ended.</summary>
    public event Action<GifPlayer>? Finished;

    /// <summary>Decodes a GIF file and plays it. A damaged one is logged, and what was shown stays.</summary>
    public bool Load(byte[] file, string name = "GIF")
    {
        try
        {
            Show(GifDecoder.Decode(file, name), owned: true);
            return true;
        }
        catch (ContentException error)
        {
            EngineLog.Error(error.Message);
            return false;
        }
    }

    /// <summary>Goes on from where it paused, or from the start once it has finished.</summary>
    public void Play()
    {
        RequireGif();
        if (isFinished)
        {
            (time, isFinished) = (0, false);
            ShowFrame(0);
        }
        IsPlaying = true;
    }

    /// <summary>Holds the frame on show.</summary>
    public void Pause() => IsPlaying = false;

    /// <summary>Stops and goes back to the first frame.</summary>
    public void Stop()
    {
        IsPlaying = false;
        if (gif is not null)
        {
            Frame = 0;
        }
    }

    protected override void Update()
    {
        if (!IsPlaying || gif is null)
        {
            return;
        }
        time += (IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime) * Speed;
        var passes = (int)MathF.Floor(time / gif.Duration);
        var allowed = Loop switch { true => 0, false => 1, null => gif.LoopCount };
        if (allowed > 0 && passes >= allowed)
        {
            (IsPlaying, isFinished) = (false, true);
            time = allowed * gif.Duration;
            ShowFrame(gif.FrameCount - 1);
            Finished?.Invoke(this);
            return;
        }
        if (allowed == 0)
        {
            // Kept within one pass, so that a GIF left playing for hours keeps its precision.
            time -= passes * gif.Duration;
        }
        ShowFrame(gif.FrameAt(time));
    }

    protected override void OnDestroy() => Show(null, owned: false);

    private void Show(GifDecoder? next, bool owned)
    {
        foreach (var sprite in sprites)
        {
            DestroyImmediate(sprite);
        }
        if (ownsGif && gif != next)
        {
            gif?.Destroy();
        }
        (gif, ownsGif, sprites) = (next, owned, new Sprite?[next?.FrameCount ?? 0]);
        (time, shown, isFinished) = (0, -1, false);
        IsPlaying = next is not null;
        if (next is not null)
        {
            ShowFrame(0);
        }
    }

    private void ShowFrame(int index)
    {
        if (index == shown || gif is null)
        {
            return;
        }
        shown = index;
        var texture = gif.GetFrame(index);
        if (SceneObject.GetComponent<RawImage>() is { } image)
        {
            image.Texture = texture;
        }
        if (SceneObject.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.Sprite = sprites[index] ??= Sprite.Create(texture, PixelsPerUnit);
        }
    }

    private float EndOf(int index)
    {
        var end = 0f;
        for (var frame = 0; frame <= index; frame++)
        {
            end += gif!.GetDelay(frame);
        }
        return end;
    }

    private GifDecoder RequireGif() =>
        gif ?? throw new InvalidOperationException($"The GIF player on \"{SceneObject.Name}\" has nothing to play.");
}

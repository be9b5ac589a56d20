using System.Globalization;
using System.Runtime.InteropServices;

namespace Omnir;

/// <summary>
/// Plays a video file on its object's raw image or sprite renderer, and its sound through the object's audio source.
/// </summary>
/// <remarks>ffmpeg decodes, on threads of its own; without it on the PATH, preparing fails with an error that says
/// so. When decoding falls behind, the video waits for its next frame rather than skipping it.</remarks>
public sealed class VideoPlayer : Behaviour
{
    private const int SoundRate = 44100;

    private Task<VideoFacts>? preparing;
    private VideoFacts? facts;
    private VideoFrameStream? frames;
    private bool playWhenPrepared;
    private Sprite? sprite;
    private string url = "";

    /// <summary>The path of the video file; changing it stops the video and forgets what was prepared.</summary>
    public string Url
    {
        get => url;
        set
        {
            if (value == url)
            {
                return;
            }
            var wasWanted = IsPlaying || playWhenPrepared;
            Stop();
            (url, facts, preparing) = (value ?? "", null, null);
            DestroyImmediate(sprite);
            DestroyImmediate(Texture);
            (sprite, Texture) = (null, null);
            if (wasWanted)
            {
                Play();
            }
        }
    }

    /// <summary>Whether it prepares and plays as soon as it is awake.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Whether it starts again at the end, rather than stopping there.</summary>
    public bool IsLooping { get; set; }

    /// <summary>The size of the sprite it shows on a sprite renderer.</summary>
    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>The picture on show, made once the video is prepared.</summary>
    [NotCopied]
    public Texture2D? Texture { get; private set; }

    /// <summary>Whether the size and sound are known, so that playing starts at once.</summary>
    public bool IsPrepared => facts is not null;

    /// <summary>Whether its time runs and frames follow one another.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The seconds into the video.</summary>
    public double Time { get; private set; }

    /// <summary>The index of the frame on show; -1 before the first.</summary>
    public long Frame { get; private set; } = -1;

    /// <summary>The width of the picture, in pixels; 0 until prepared.</summary>
    public int Width => facts?.Width ?? 0;

    /// <summary>The height of the picture, in pixels; 0 until prepared.</summary>
    public int Height => facts?.Height ?? 0;

    /// <summary>The frames a second; 0 until prepared.</summary>
    public float FrameRate => facts?.FrameRate ?? 0;

    /// <summary>The seconds that the whole video lasts.</summary>
    public double Length => facts?.Length ?? 0;

    /// <summary>Why the last preparation or playback failed; null when nothing did.</summary>
    public string? Error { get; private set; }

    /// <summary>Raised once the video is prepared.</summary>
    public event Action<VideoPlayer>? Prepared;

    /// <summary>Raised when it reaches the end, also when it loops.</summary>
    public event Action<VideoPlayer>? LoopPointReached;

    /// <summary>Raised with the error when preparing or playing fails; it is logged too.</summary>
    public event Action<VideoPlayer, string>? ErrorReceived;

    /// <summary>Reads the video's size and decodes its sound, off the main thread.</summary>
    public void Prepare()
    {
        if (preparing is not null || IsPrepared)
        {
            return;
        }
        Error = null;
        var path = Url;
        preparing = Task.Run(() => VideoFacts.Read(path));
    }

    /// <summary>Plays from where it stands, preparing first if need be.</summary>
    public void Play()
    {
        if (!IsPrepared)
        {
            playWhenPrepared = true;
            Prepare();
            return;
        }
        try
        {
            frames ??= new VideoFrameStream(Url, Width, Height);
        }
        catch (ContentException missing)
        {
            Fail(missing.Message);
            return;
        }
        IsPlaying = true;
        if (Sound is { Clip: not null } sound)
        {
            sound.Time = (float)Time;
            sound.Play();
        }
    }

    /// <summary>Holds the picture and the sound where they are.</summary>
    public void Pause()
    {
        IsPlaying = playWhenPrepared = false;
        Sound?.Pause();
    }

    /// <summary>Stops and goes back to the start.</summary>
    public void Stop()
    {
        Pause();
        Rewind();
        Sound?.Stop();
    }

    protected override void Awake()
    {
        if (PlayOnAwake && Url.Length > 0)
        {
            Play();
        }
    }

    protected override void Update()
    {
        if (preparing is { IsCompleted: true } done)
        {
            preparing = null;
            Finish(done);
        }
        if (IsPlaying && frames is not null)
        {
            Advance(frames);
        }
    }

    protected override void OnDestroy()
    {
        frames?.Dispose();
        frames = null;
        DestroyImmediate(sprite);
        DestroyImmediate(Texture);
    }

    private AudioSource? Sound => facts?.Sound is null ? null : SceneObject.GetComponent<AudioSource>();

    private void Finish(Task<VideoFacts> done)
    {
        if (done.Exception?.InnerException is { } failure)
        {
            Fail(failure is ContentException
                ? failure.Message
                : $"The video \"{Url}\" cannot be played: {failure.Message}");
            return;
        }
        facts = Blocking.ResultOf(done);
        Texture = new Texture2D(Width, Height) { Name = Url };
        if (SceneObject.GetComponent<RawImage>() is { } image)
        {
            image.Texture = Texture;
        }
        if (SceneObject.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.Sprite = sprite = Sprite.Create(Texture, PixelsPerUnit);
        }
        if (facts.Sound is { } clip)
        {
            (SceneObject.GetComponent<AudioSource>() ?? SceneObject.AddComponent<AudioSource>()).Clip = clip;
        }
        Prepared?.Invoke(this);
        if (playWhenPrepared)
        {
            playWhenPrepared = false;
            Play();
        }
    }

    private void Advance(VideoFrameStream stream)
    {
        Time += Omnir.Time.DeltaTime;
        var due = (long)(Time * FrameRate);
        byte[]? shown = null;
        while (Frame < due && stream.TryTake(out var frame))
        {
            if (shown is not null)
            {
                stream.Recycle(shown);
            }
            (shown, Frame) = (frame, Frame + 1);
        }
        if (shown is not null)
        {
            Texture!.Write(new PixelRect(0, 0, Width, Height), MemoryMarshal.Cast<byte, Color32>(shown.AsSpan()));
            Texture.Apply();
            stream.Recycle(shown);
        }

        if (Frame < due && stream.IsEnded)
        {
            if (stream.Failure is { Length: > 0 } said)
            {
                Fail(FfmpegTool.Failure(Url, said).Message);
                return;
            }
            LoopPointReached?.Invoke(this);
            Rewind();
            if (IsLooping)
            {
                Play();
            }
            else
            {
                IsPlaying = false;
            }
            return;
        }
        // Waits for a frame that is late rather than running ahead of the picture.
        Time = Math.Min(Time, (Frame + 1) / (double)FrameRate);
    }

    private void Rewind()
    {
        frames?.Dispose();
        frames = null;
        (Time, Frame) = (0, -1);
    }

    private void Fail(string message)
    {
        (Error, IsPlaying, playWhenPrepared) = (message, false, false);
        Rewind();
        EngineLog.Error(message);
        ErrorReceived?.Invoke(this, message);
    }

    /// <summary>What ffprobe says of a video, and its sound decoded whole.</summary>
    private sealed record VideoFacts(int Width, int Height, float FrameRate, double Length, AudioClip? Sound)
    {
        /// <summary>Asks ffprobe, and ffmpeg for the sound; any thread may call this.</summary>
        public static VideoFacts Read(string path)
        {
            if (!File.Exists(path))
            {
                throw new ContentException($"The video \"{path}\" does not exist.");
            }
            var said = System.Text.Encoding.UTF8.GetString(FfmpegTool.Run(
                "ffprobe", path, "-v", "error", "-show_entries",
                "stream=codec_type,width,height,r_frame_rate:format=duration", "-of", "default=noprint_wrappers=1",
                path));
            var (width, height, rate, length, hasSound, inVideo) = (0, 0, 0f, 0.0, false, false);
            foreach (var line in said.Split('\n', StringSplitOptions.TrimEntries))
            {
                var (key, value) = line.Split('=', 2) is [var k, var v] ? (k, v) : (line, "");
                inVideo = key == "codec_type" ? value == "video" && width == 0 : inVideo;
                hasSound |= key == "codec_type" && value == "audio";
                switch (key)
                {
                    case "width" when inVideo:
                        width = int.Parse(value, CultureInfo.InvariantCulture);
                        break;
                    case "height" when inVideo:
                        height = int.Parse(value, CultureInfo.InvariantCulture);
                        break;
                    case "r_frame_rate" when inVideo:
                        rate = Rate(value);
                        break;
                    case "duration" when double.TryParse(value, CultureInfo.InvariantCulture, out var seconds):
                        length = seconds;
                        break;
                }
            }
            if (width <= 0 || height <= 0 || Math.Max(width, height) > Omnir.Texture.MaxSize || !(rate > 0))
            {
                throw new ContentException($"The video \"{path}\" holds no picture that can be shown.");
            }
            return new VideoFacts(width, height, rate, length, hasSound ? DecodeSound(path) : null);
        }

        private static float Rate(string fraction) => fraction.Split('/') is [var top, var bottom]
            && float.TryParse(top, CultureInfo.InvariantCulture, out var frames)
            && float.TryParse(bottom, CultureInfo.InvariantCulture, out var seconds) && seconds > 0
                ? frames / seconds
                : 0;

        private static AudioClip? DecodeSound(string path)
        {
            var pcm = FfmpegTool.Run(
                "ffmpeg", path, "-nostdin", "-v", "error", "-i", path, "-vn", "-f", "f32le", "-ac", "2", "-ar",
                SoundRate.ToString(CultureInfo.InvariantCulture), "pipe:1");
            var samples = MemoryMarshal.Cast<byte, float>(pcm.AsSpan());
            return samples.Length >= 2 ? AudioClip.Create(Path.GetFileName(path), samples, 2, SoundRate) : null;
        }
    }
}

/*
 * Plays a tiny film through the video player and checks its size, frames, sound, pace and errors.
 * Encode makes the film with ffmpeg in the engine's folder, and Player sets up a component that
 * waits for Play. Preparing and playing go on while the engine steps, so the tests step until an
 * event or a property tells them to look.
 */
using Lumora.Testing;

namespace Omnir.Tests;

public sealed class VideoPlayerTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Plays_the_frames_and_sound_that_ffmpeg_decodes_in_their_order_and_at_their_pace()
    {
        var player = Player(Encode());
        var image = player.SceneObject.AddComponent<RawImage>();
        var (ends, prepared) = (0, 0);
        player.LoopPointReached += _ => ends++;
        player.Prepared += _ => prepared++;
        player.Play();
        engine.StepUntil(() => player.IsPrepared);

        Assert.Equal((16, 8, 10f, 1), (player.Width, player.Height, player.FrameRate, prepared));
        Assert.Equal(0.6, player.Length, 0.01);
        Assert.Same(player.Texture, image.Texture);
        var sound = player.SceneObject.GetComponent<AudioSource>()!;
        // The test never adds an AudioSource; the player has to supply one on its own object, with
        // the film's sound as its clip.
        Assert.Equal((2, 0.6f), (sound.Clip!.Channels, MathF.Round(sound.Clip.Length, 2)));

        var seen = new List<(long Frame, Color Color)>();
        engine.StepUntil(() =>
        {
            // Notes each frame number the first time it is seen, with the colour at the middle of
            // the 16 x 8 picture. Frame is -1 while nothing is shown.
            if (player.Frame >= 0 && (seen.Count == 0 || seen[^1].Frame != player.Frame))
            {
                seen.Add((player.Frame, player.Texture!.GetPixel(8, 4)));
            }
            return ends == 1;
        });
        // Each colour lasts 0.2 s at 10 frames a second, which is two frames, so the frame number
        // is the index here.
        Color[] colours = [Color.Red, Color.Red, Color.Green, Color.Green, Color.Blue, Color.Blue];
        Assert.All(seen, shown => Assert.Equal(colours[shown.Frame], shown.Color));
        // A slow step may skip frames, so fewer than six are accepted.
        Assert.InRange(seen.Count, 3, 6);
        Assert.Equal((false, 0, -1L), (player.IsPlaying, player.Time, player.Frame));
        // The lower bound shows that the film was not rushed through faster than its 0.6 s.
        Assert.InRange(engine.Clock.Now, 0.6, 60);
        Assert.Empty(engine.Log.Errors);

        // A new address drops what was prepared for the old one at once, before any Play.
        player.Url = engine.Folder["another.mkv"];
        Assert.Equal((false, 0, null), (player.IsPrepared, player.Width, player.Texture));
    }

    [Theory]
    [InlineData("damaged", "cannot be played")]
    [InlineData("missing", "does not exist")]
    [InlineData("no ffmpeg", "needs ffmpeg and ffprobe on the PATH")]
    public void A_damaged_file_or_a_missing_ffmpeg_fails_with_an_error(string fault, string message)
    {
        // Encode runs ffmpeg itself, so the film has to be made before the PATH is changed below.
        var path = fault switch
        {
            "damaged" => engine.Folder.Write("damaged.mkv", File.ReadAllBytes(Encode())[..200]),
            "missing" => engine.Folder["missing.mkv"],
            _ => Encode(),
        };
        var path0 = Environment.GetEnvironmentVariable("PATH");
        if (fault == "no ffmpeg")
        {
            // This folder holds no programs, so neither ffmpeg nor ffprobe can be found.
            Environment.SetEnvironmentVariable("PATH", engine.Folder.Path);
        }
        try
        {
            var player = Player(path);
            string? heard = null;
            player.ErrorReceived += (_, error) => heard = error;
            player.Play();
            engine.StepUntil(() => heard is not null);

            Assert.Contains(message, heard);
            Assert.Equal((heard, false, false), (player.Error, player.IsPlaying, player.IsPrepared));
            Assert.Equal(heard, Assert.Single(engine.Log.Errors));
        }
        finally
        {
            // The variable belongs to the whole process, so it is put back even when an assertion
            // fails.
            Environment.SetEnvironmentVariable("PATH", path0);
        }
    }

    private static VideoPlayer Player(string path)
    {
        var player = new SceneObject("Video").AddComponent<VideoPlayer>();
        (player.PlayOnAwake, player.Url) = (false, path);
        return player;
    }

    private string Encode()
    {
        var path = engine.Folder["three.mkv"];
        // Made once per engine folder; later calls in the same test reuse the file.
        if (!File.Exists(path))
        {
            var colours = string.Join(';', new[] { "FF0000", "00FF00", "0000FF" }.Select((colour, index) =>
                $"color=c=0x{colour}:s=16x8:r=10:d=0.2[f{index}]"));
            // PNG frames and PCM sound are lossless, so decoded colours can be compared exactly.
            // The concat filter joins the three clips into six frames, 0.6 s in all, as long as
            // the tone.
            Ffmpeg.Make(path, "-f lavfi -i sine=440:d=0.6 -filter_complex "
                + $"{colours};[f0][f1][f2]concat=n=3,format=rgb24[v] -map [v] -map 0:a -c:v png -c:a pcm_s16le");
        }
        return path;
    }
}

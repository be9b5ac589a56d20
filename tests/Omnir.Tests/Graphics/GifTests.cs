/*
 * Has ffmpeg encode small GIFs, decodes them and follows a player through their frames in engine
 * time. Encode writes red, green and blue for two frames each, and the tests derive their expected
 * frames and times from that. The player shows its current frame through the renderer or image on
 * its own object. A failed load has to leave the earlier picture there, still playing.
 */
using Lumora.Testing;

namespace Omnir.Tests;

public sealed class GifTests : IDisposable
{
    /// <summary>
    /// The order has to match the list in Encode, because the frames are compared with it one by
    /// one.
    /// </summary>
    private static readonly Color[] Colors = [Color.Red, Color.Green, Color.Blue];

    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Decodes_each_frame_of_a_real_encoder_and_plays_them_at_their_pace_as_often_as_asked()
    {
        var gif = GifDecoder.Decode(Encode("once.gif", loop: -1), "once.gif");
        Assert.Equal((8, 6, 6, 1), (gif.Width, gif.Height, gif.FrameCount, gif.LoopCount));
        Assert.Equal(0.6f, gif.Duration, 0.0001f);
        Assert.Equal(
            Colors.SelectMany(color => new[] { color, color }),
            Enumerable.Range(0, 6).Select(frame => (Color)gif.GetFrame(frame).GetPixel(4, 3)));
        // Six frames of 0.1 seconds make 0.6 in all, so 0.25 falls in frame 2, and 0.65 wraps
        // round to 0.05, frame 0.
        Assert.Equal([0, 1, 2, 5, 0], new[] { 0, 0.19f, 0.25f, 0.55f, 0.65f }.Select(gif.FrameAt));

        var player = new SceneObject("Gif").AddComponent<GifPlayer>();
        var renderer = player.SceneObject.AddComponent<SpriteRenderer>();
        var finished = 0;
        player.Finished += _ => finished++;
        player.Gif = gif;
        (float Seconds, int Frame, bool IsPlaying)[] timeline =
            [(0.05f, 0, true), (0.2f, 2, true), (0.3f, 5, true), (0.1f, 5, false)];
        // The steps add up to 0.05, 0.25, 0.55 and 0.65 seconds. The last passes the end of a GIF
        // that plays once, so the player stops and stays on frame 5.
        foreach (var (seconds, frame, isPlaying) in timeline)
        {
            engine.StepFor(seconds);
            Assert.Equal((frame, isPlaying), (player.Frame, player.IsPlaying));
            Assert.Same(gif.GetFrame(frame), renderer.Sprite!.Texture);
        }
        Assert.Equal(1, finished);

        player.Loop = true;
        player.Play();
        // 9.65 seconds are 16 rounds of 0.6 and 0.05 more, which is frame 0 again; a looping
        // player does not report an end.
        engine.StepFor(9.65f);
        Assert.Equal((0, true, 1), (player.Frame, player.IsPlaying, finished));
        Assert.Empty(engine.Log.Errors);
    }

    [Fact]
    public void A_damaged_or_foreign_file_fails_its_load_with_an_error_and_keeps_what_was_shown()
    {
        var file = Encode("forever.gif", loop: 0);
        var image = new SceneObject("Gif").AddComponent<RawImage>();
        var player = image.SceneObject.AddComponent<GifPlayer>();
        Assert.True(player.Load(file, "forever.gif"));
        Assert.Equal(0, player.Gif!.LoopCount);
        var shown = image.Texture;

        (byte[] Bytes, string Message)[] faults =
        [
            (file[..(file.Length * 2 / 3)], "The GIF \"bad.gif\" is damaged"),
            (Pictures.Solid(Color.Red).EncodeToPng(), "\"bad.gif\" is not a GIF picture."),
            ([1, 2, 3], "\"bad.gif\" is not a GIF picture."),
        ];
        foreach (var (bytes, message) in faults)
        {
            Assert.False(player.Load(bytes, "bad.gif"));
            Assert.StartsWith(message, Assert.Single(engine.Log.Errors));
            Assert.Throws<ContentException>(() => GifDecoder.Decode(bytes, "bad.gif"));
            // Each fault has to log exactly one error, so the log starts empty for the next.
            engine.Log.Clear();
        }
        Assert.Same(shown, image.Texture);
        Assert.True(player.IsPlaying);
    }

    private byte[] Encode(string name, int loop)
    {
        // Each colour lasts 0.2 seconds at 10 frames a second, which makes two frames. The labels
        // f0 to f2 are what concat joins below.
        var parts = string.Join(';', new[] { "FF0000", "00FF00", "0000FF" }.Select((color, index) =>
            $"color=c=0x{color}:s=8x6:r=10:d=0.2,format=rgb24[f{index}]"));
        // A palette of the file's own, so that its colours come out exactly.
        var palette = "split[a][b];[a]palettegen=reserve_transparent=0[p];[b][p]paletteuse";
        return Ffmpeg.Make(
            engine.Folder[name],
            $"-filter_complex {parts};[f0][f1][f2]concat=n=3,{palette} -loop {loop}");
    }
}

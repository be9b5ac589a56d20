/*
 * Checks textures from file bytes to screen: decoding, edits, copies on the device, render
 * textures, pooled memory, mip levels and refused arguments. Most tests draw to a stage or read
 * pixels back, and compare single places with known colours. The usual picture is
 * Pictures.Quarters, with red at the bottom left, green at the bottom right, blue at the top left
 * and white at the top right. Pixel rows run from the bottom up, which the expected orders and
 * coordinates rely on.
 */
using System.Runtime.CompilerServices;
using Lumora.Testing;
using static Omnir.Tests.Stage;

namespace Omnir.Tests;

public sealed class TextureTests : IDisposable
{
    /// <summary>One pixel wide and two high: half-transparent red above blue.</summary>
    private static readonly byte[] RedAboveBlue = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAACCAYAAACZgbYnAAAAEklEQVR4nGP4z8DQwMDA8P8/AA7+A35TPsZnAAAAAElFTkSuQmCC");

    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Pictures_decode_on_any_thread_and_encode_the_right_way_up()
    {
        var decoded = stage.Engine.Await(Task.Run(() => Texture2D.Decode(RedAboveBlue, "two.png")));
        // Blue comes first because the bottom row is first in the array, although the picture file
        // starts with its top row.
        Assert.Equal([new Color32(0, 0, 255), new Color32(255, 0, 0, 128)], decoded.GetPixels32());
        Assert.Equal(decoded.GetPixels32(), Texture2D.Decode(decoded.EncodeToPng(), "again.png").GetPixels32());

        // The texture starts at 1 x 1 and has to take on the size of the loaded picture, or the
        // places checked below would not exist.
        var photo = new Texture2D(1, 1);
        Assert.True(photo.LoadImage(Pictures.Quarters(64).EncodeToJpg(95)));
        // JPEG blurs sharp edges, so the places checked lie well inside their quarters.
        photo.AssertShows((8, 8, Color.Red), (56, 8, Color.Green), (8, 56, Color.Blue));
    }

    [Fact]
    public void A_damaged_picture_gives_one_line_with_its_name_and_changes_nothing()
    {
        var whole = Pictures.Quarters(64);
        var kept = Pictures.Solid(Color.Red);
        kept.Name = "cat.png";
        // Nothing at all, bytes of no known format, a PNG cut after 100 bytes and a JPEG without
        // its last 40.
        byte[][] files = [[], "not a picture"u8.ToArray(), whole.EncodeToPng()[..100], whole.EncodeToJpg()[..^40]];
        foreach (var file in files)
        {
            // Clearing first lets Single prove that each file adds exactly one error.
            stage.Engine.Log.Clear();
            Assert.False(kept.LoadImage(file));
            Assert.Contains("cat.png", Assert.Single(stage.Engine.Log.Errors));
        }
        kept.AssertShows((0, 0, Color.Red));
    }

    [Fact]
    public void Edits_show_once_applied_and_leave_pictures_copied_on_the_device_alone()
    {
        var page = new Texture2D(100, 100) { FilterMode = FilterMode.Point };
        Show(page, size: 100);
        Graphics.CopyTexture(Pictures.Quarters(20), page, 10, 10);
        // The source area is the green quarter, which lands on 50 to 59 both ways.
        Graphics.CopyTexture(Pictures.Quarters(20), new PixelRect(10, 0, 10, 10), page, 50, 50);
        stage.Draw().AssertShows((10, 10, Color.Red), (29, 29, Color.White), (55, 55, Color.Green));

        // New Color32 values are fully transparent, so once applied this patch lets the black
        // background through. Until then the drawn picture has to stay green.
        page.SetPixels32(50, 50, 10, 10, new Color32[100]);
        page.SetPixel(0, 0, Color.Blue);
        stage.Draw().AssertShows((55, 55, Color.Green));
        page.Apply();
        // Red at (10, 10) was put there by the device copy and not by an edit, so applying the
        // edits must not wipe it.
        stage.Draw().AssertShows((55, 55, Color.Black), (0, 0, Color.Blue), (10, 10, Color.Red));
    }

    [Fact]
    public void Stamps_add_up_in_a_render_texture_and_show_without_a_dark_rim()
    {
        var paper = RenderTexture.GetTemporary(100, 100, 24);
        var brush = new Material(Shader.Find("Sprites/Default")!) { MainTexture = Pictures.Quarters() };
        var half = Color.White.WithAlpha(0.5f);
        // The square covers the lower left half of the paper each way, 50 x 50 pixels, so each
        // quarter of the brush takes 25.
        Vertex[] stamp =
        [
            new(new(0, 0), new(0, 0), half), new(new(0.5f, 0), new(1, 0), half),
            new(new(0.5f, 0.5f), new(1, 1), half), new(new(0, 0.5f), new(0, 1), half),
        ];
        RenderTexture.Active = paper;
        Graphics.DrawQuads(stamp, brush, Graphics.UnitProjection);
        // The second layer covers half of what the first let through: 0.5 + 0.5 x 0.5 = 0.75
        // alpha.
        Graphics.DrawQuads(stamp, brush, Graphics.UnitProjection);
        var read = new Texture2D(60, 60);
        // Paper pixel (20, 20) goes to (10, 0) of the copy. So (20, 0) shows paper (30, 20), in
        // the green quarter, and (45, 35) shows (55, 55), outside the stamp.
        read.ReadPixels(new Rect(20, 20, 40, 40), 10, 0);
        RenderTexture.Active = null;
        read.AssertShows(
            (10, 0, Color.Red.WithAlpha(0.75f)), (20, 0, Color.Green.WithAlpha(0.75f)), (45, 35, Color.Clear));

        stage.Camera.BackgroundColor = Color.White;
        var sheet = Show(new Texture2D(100, 100), size: 100);
        sheet.Material.Shader = Shader.Find("Sprites/RenderTexture")!;
        sheet.Material.SetTexture("render_texture", paper);
        // Three quarters red over white gives (1, 0.25, 0.25). The white quarter over white has to
        // stay white; colour multiplied by alpha twice would turn it grey.
        stage.Draw().AssertShows((10, 10, new Color(1, 0.25f, 0.25f)), (40, 40, Color.White));

        RenderTexture.ReleaseTemporary(paper);
        Assert.Equal(Size * Size, stage.Draw().Count(Color.White));
        Assert.Empty(stage.Engine.Log.Errors);
    }

    [Fact]
    public void The_pool_hands_out_clean_memory_again_and_the_device_ends_up_with_nothing_left_over()
    {
        var quarters = Pictures.Quarters();
        // Drawing once before counting puts the picture and what a blit needs on the device, so
        // that they belong to the resting count.
        Graphics.Blit(quarters, null);
        var atRest = Graphics.DeviceObjectCount;

        var first = RenderTexture.GetTemporary(8, 8);
        Graphics.Blit(quarters, first);
        first.ToTexture2D().AssertShows((0, 0, Color.Red), (0, 7, Color.Blue));
        var withOne = Graphics.DeviceObjectCount;
        RenderTexture.ReleaseTemporary(first);
        // A second release must do nothing; otherwise the same memory could be handed out twice.
        RenderTexture.ReleaseTemporary(first);
        var second = RenderTexture.GetTemporary(8, 8);
        Assert.Equal(64, second.ToTexture2D().Count(Color.Clear));
        // An unchanged count shows that the second texture reuses the first one's memory, while
        // the old handle stays dead.
        Assert.Equal(withOne, Graphics.DeviceObjectCount);
        Assert.Throws<DestroyedObjectException>(() => RenderTexture.Active = first);

        RenderTexture.ReleaseTemporary(second);
        // Collection can free these objects only when no reference is left on the stack, so they
        // are made in a method of their own that may not be inlined.
        DrawAndForget();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Finalizers have run by now; the steps give the engine frames in which to let go of
        // device objects, the pool's idle memory included.
        stage.Engine.Step(40);
        Assert.Equal(atRest, Graphics.DeviceObjectCount);
        // Without this the picture could be collected early, and the count would fall below the
        // resting one.
        GC.KeepAlive(quarters);

        [MethodImpl(MethodImplOptions.NoInlining)]
        static void DrawAndForget() => Graphics.Blit(
            Pictures.Quarters(),
            new RenderTexture(4, 4),
            new Material(new Shader("Once", "void main() { FragColor = Tint; }")));
    }

    [Fact]
    public void The_mip_limit_and_streaming_change_the_level_that_is_drawn()
    {
        // The stripes are one pixel wide and drawn one to one. Level 0 therefore shows pure black
        // and white, while level 1 averages each pair to grey, so counting grey tells which level
        // was drawn.
        var stripes = new Texture2D(256, 256, hasMips: true) { FilterMode = FilterMode.Point };
        stripes.SetPixels32(Pictures.Painted(256, 256, (x, _) => x % 2 == 0 ? Color.White : Color.Black).GetPixels32());
        Show(stripes, size: 256);
        Assert.Equal(0, stage.Draw().Count(Color.Gray));

        TextureQuality.MipLimit = 1;
        Assert.Equal(Size * Size, stage.Draw().Count(Color.Gray));
        TextureQuality.MipLimit = 0;
        Assert.Equal(0, stage.Draw().Count(Color.Gray));
        TextureQuality.IsStreaming = true;
        Assert.Equal(Size * Size, stage.Draw().Count(Color.Gray));
    }

    [Fact]
    public void Wrong_sizes_and_areas_are_refused_before_they_reach_the_driver()
    {
        var (small, target) = (Pictures.Quarters(), new RenderTexture(4, 4));
        // The less obvious ones: 1 + int.MaxValue overflows, so a plain sum would pass a bounds
        // check; reading 2 pixels from 99 runs past the 100 wide screen; and two vertices are too
        // few once a triangle names index 2.
        Action[] mistakes =
        [
            () => _ = new Texture2D(0, 5),
            () => RenderTexture.GetTemporary(100_000, 1),
            () => small.SetPixels32(new Color32[3]),
            () => small.GetPixels(1, 1, int.MaxValue, 1),
            () => small.ReadPixels(new Rect(99, 99, 2, 2), 0, 0),
            () => small.ReadPixels(new Rect(0, 0, 3, 3), 0, 0),
            () => Graphics.CopyTexture(target, small),
            () => Graphics.CopyTexture(small, target, -1, 0),
            () => Graphics.Blit(target, target),
            () => Sprite.Create(small, new Rect(1, 1, 2, 2), default),
            () => Sprite.Create(small, pixelsPerUnit: 0),
            () => new Mesh { Vertices = new Vector3[3], Triangles = [0, 1, 2] }.Vertices = new Vector3[2],
            () => new Mesh { Vertices = new Vector3[3] }.Triangles = [0, 1, -1],
            () => new Mesh { Vertices = new Vector3[3] }.Uv = new Vector2[4],
        ];
        // Throws wants this exact type, so a derived exception such as ArgumentOutOfRangeException
        // would fail the test.
        Assert.All(mistakes, mistake => Assert.Throws<ArgumentException>(mistake));
    }
}

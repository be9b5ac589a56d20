/*
 * Tests how small pictures are packed onto shared atlas pages, counted by user and cleared, and
 * how sprites and images switch over to those pages. Atlases belong to the shared manager
 * DynamicAtlasMgr.S, one for each group, and would carry over from test to test, so Dispose
 * empties every group while the engine still exists. Most tests go through Place, which turns the
 * atlas's callback into a return value, and OnDevice reads back what a page really holds.
 */
using CsCheck;
using Lumora.Testing;
using Omnir;
using Quillo;

namespace Lumora.Tests.Services.Effects;

public sealed class DynamicAtlasTests : IDisposable
{
    private readonly TestEngine engine = TestEngine.WithWindow(100, 100);

    /// <summary>
    /// The packing test expects exact positions on an empty page, so this group starts from
    /// nothing.
    /// </summary>
    public DynamicAtlasTests() => DynamicAtlasMgr.S.Dispose(DynamicAtlasGroup.Size_1024);

    public void Dispose()
    {
        foreach (var group in Enum.GetValues<DynamicAtlasGroup>())
        {
            DynamicAtlasMgr.S.Dispose(group);
        }
        engine.Dispose();
    }

    [Fact]
    public void Pictures_go_to_the_leftmost_free_spot_and_a_full_page_opens_another()
    {
        var atlas = DynamicAtlasMgr.S.GetDynamicAtlas(DynamicAtlasGroup.Size_1024);
        Assert.Equal(new Rect(0, 0, 100, 50), Place(atlas, Picture("a", 100, 50)).Rect);
        // A gap of 4 pixels follows each picture: 50 + 4 = 54 leaves 970 above, and 100 + 4 = 104
        // leaves 920 to the right. The two free areas overlap in the upper right, so placing a
        // picture there has to shrink both.
        Assert.Equal(
            ["(0, 54, 1024, 970)", "(104, 0, 920, 1024)"], atlas.Pages[0].m_FreeAreasList.Select(area => $"{area}"));
        // Both free areas could take this picture; x = 0 wins over x = 104.
        Assert.Equal(new Rect(0, 54, 100, 50), Place(atlas, Picture("b", 100, 50)).Rect);

        // A picture as large as the page fits without the gap, but needs an empty page, so a
        // second one with index 1 is opened.
        var whole = Place(atlas, Picture("whole", 1024, 1024));
        Assert.Equal((1, new Rect(0, 0, 1024, 1024)), (atlas.Pages.Count - 1, whole.Rect));
        Assert.Equal("DynamicAtlas-1024*1024-1", whole.Page!.Name);

        // One pixel too wide for any page: the callback still answers, with no page and an empty
        // rectangle.
        var tooBig = Place(atlas, Picture("big", 1025, 10));
        Assert.Equal((null, default), (tooBig.Page, tooBig.Rect));
        Assert.Contains(engine.Log.Errors, line => line.Contains("Texture is too big", StringComparison.Ordinal));
    }

    [Fact]
    public void A_shared_picture_is_copied_once_and_cleared_after_its_last_user_leaves_its_neighbours_intact()
    {
        var atlas = DynamicAtlasMgr.S.GetDynamicAtlas(DynamicAtlasGroup.Size_256);
        var (red, blue) = (Picture("red", 10, 10, Color.Red), Picture("blue", 10, 10, Color.Blue));
        var first = Place(atlas, red);
        // The second request returns the same spot and counts as a second user, so it takes two
        // removals to clear the picture.
        Assert.Equal(first, Place(atlas, red));
        var neighbour = Place(atlas, blue);
        Assert.Equal(first.Page, neighbour.Page);

        atlas.RemoveTexture("red", clearRange: true);
        // One user is left, so the pixels must still be there despite clearRange.
        Assert.True(OnDevice(first.Page!).Shows(5, 5, Color.Red));
        atlas.RemoveTexture("red", clearRange: true);
        var page = OnDevice(first.Page!);
        Assert.True(page.Shows((int)first.Rect.X + 5, 5, default));
        Assert.True(page.Shows((int)neighbour.Rect.X + 5, (int)neighbour.Rect.Y + 5, Color.Blue));

        // Its space is not reused before the atlas is cleared.
        var green = Place(atlas, Picture("green", 10, 10, Color.Green)).Rect;
        Assert.False(green.Overlaps(first.Rect));
    }

    [Fact]
    public void After_a_group_is_disposed_its_new_atlas_counts_from_nothing()
    {
        var atlas = DynamicAtlasMgr.S.GetDynamicAtlas(DynamicAtlasGroup.Size_512);
        Place(atlas, Picture("a", 8, 8));
        Place(atlas, Picture("a", 8, 8));
        DynamicAtlasMgr.S.Dispose(DynamicAtlasGroup.Size_512);

        var fresh = DynamicAtlasMgr.S.GetDynamicAtlas(DynamicAtlasGroup.Size_512);
        Assert.NotSame(atlas, fresh);
        Assert.Equal(new Rect(0, 0, 8, 8), Place(fresh, Picture("a", 8, 8)).Rect);

        // One removal is the last user's, so the picture is copied anew, to a spot of its own.
        fresh.RemoveTexture("a", clearRange: false);
        // Had the two uses in the old atlas been carried over, the picture would still be
        // registered and would come back at its old spot.
        Assert.NotEqual(new Rect(0, 0, 8, 8), Place(fresh, Picture("a", 8, 8)).Rect);
    }

    [Fact]
    public void Under_random_insertions_pictures_never_overlap_and_stay_on_their_page()
    {
        // Sixty pictures of up to 200 x 200 can far exceed one page of 512 x 512, so the samples
        // also cover several pages.
        var sizes = Gen.Select(Gen.Int[1, 200], Gen.Int[1, 200]).Array[1, 60];
        var run = 0;
        // The run number keeps names unique across samples, since a repeated name would count as a
        // shared picture. It is changed without a lock, which is why sampling is held to one
        // thread.
        sizes.Sample(pictures =>
        {
            var atlas = new DynamicAtlas(DynamicAtlasGroup.Size_512);
            var placed = pictures
                .Select((size, index) => Place(atlas, Picture($"{run}-{index}", size.Item1, size.Item2)))
                .ToList();
            run++;
            foreach (var (page, rect) in placed)
            {
                Assert.True(rect is { XMin: >= 0, YMin: >= 0, XMax: <= 512, YMax: <= 512 }, $"{rect} is off its page.");
                Assert.DoesNotContain(
                    placed, other => other.Page == page && other.Rect != rect && other.Rect.Overlaps(rect));
            }
            atlas.Clear();
        }, iter: 200, threads: 1);
    }

    [Fact]
    public void Two_hundred_sprites_from_one_atlas_draw_in_one_call()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = 5;
        for (var index = 0; index < 200; index++)
        {
            var renderer = new SceneObject("Sprite").AddComponent<SpriteRenderer>();
            // Widths from 8 to 14 make the pictures differ in size, and each starts with a texture
            // of its own, which would cost separate draw calls.
            renderer.Sprite = Sprite.Create(Picture($"sprite-{index}", 8 + index % 7, 8, Color.Red));
            // Twenty columns and ten rows, half a unit apart: x runs from -5 to 4.5 and y from
            // -2.5 to 2, inside the camera's height of 10. The integer division index / 20 gives
            // the row.
            renderer.Transform.Position = new Vector3(index % 20 * 0.5f - 5, index / 20 * 0.5f - 2.5f, 0);
            renderer.SceneObject.AddComponent<DynamicSprite>().atlasGroup = DynamicAtlasGroup.Size_1024;
        }
        engine.Draw();
        // The count is taken from the second frame, when the sprites have had a whole frame to
        // move to the atlas.
        engine.Draw();
        Assert.Equal(1, Graphics.DrawCalls);
    }

    [Fact]
    public void Images_move_their_pictures_onto_one_page_and_keep_their_pivot()
    {
        var canvas = TestUI.CreateCanvas();
        var images = new[] { Picture("sun", 20, 10, Color.Yellow), Picture("moon", 12, 12, Color.Blue) }
            .Select(picture =>
            {
                var image = canvas.Add<DynamicImage>(0, 0, 40, 40);
                image.Sprite = Sprite.Create(picture, new Rect(0, 0, picture.Width, picture.Height), new(0.25f, 1));
                image.SetImage();
                return image;
            })
            .ToList();

        Assert.All(images, image => Assert.StartsWith("DynamicAtlas-1024*1024", image.Sprite!.Texture.Name));
        Assert.Same(images[0].Sprite!.Texture, images[1].Sprite!.Texture);
        // The pivot is given as a fraction and read in pixels: 0.25 × 20 = 5 and 1 × 10 = 10. The
        // move to the atlas must not change it.
        Assert.Equal(new Vector2(5, 10), images[0].Sprite!.Pivot);
        Assert.Equal(["sun", "moon"], images.Select(image => image.m_SpriteName));
    }

    private static Texture2D Picture(string name, int width, int height, Color? color = null)
    {
        var picture = Pictures.Solid(color ?? Color.White, width, height);
        picture.Name = name;
        return picture;
    }

    /// <summary>
    /// Relies on SetTexture calling back before it returns; an answer that came later would end in
    /// the exception.
    /// </summary>
    private static (Texture2D? Page, Rect Rect) Place(DynamicAtlas atlas, Texture2D picture)
    {
        (Texture2D? Page, Rect Rect)? answer = null;
        atlas.SetTexture(picture, (page, rect) => answer = (page, rect));
        return answer ?? throw new InvalidOperationException("The atlas did not answer.");
    }

    private static Texture2D OnDevice(Texture2D page)
    {
        // The page is copied on the graphics device first, so the pixels read are those that would
        // be drawn.
        var copy = new RenderTexture(page.Width, page.Height);
        Graphics.CopyTexture(page, copy);
        return copy.ToTexture2D();
    }
}

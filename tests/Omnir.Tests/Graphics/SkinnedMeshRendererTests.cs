/*
 * Checks that a skinned sprite bends with its bones, reports matching bounds and allocates nothing
 * per frame. The test hangs two bones on a body, ties the bottom corners of a square to one and
 * the top corners to the other, then moves and destroys the upper bone and looks at the drawn
 * pixels.
 */
using Lumora.Testing;

namespace Omnir.Tests;

public sealed class SkinnedMeshRendererTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Each_vertex_follows_the_bones_its_weights_name_and_a_frame_allocates_nothing()
    {
        var body = new SceneObject("Body");
        body.Transform.Position = new Vector3(50, 50);
        var (hips, head) = (Bone("Hips", body, 0, -10), Bone("Head", body, 0, 10));
        // One pixel at 0.05 pixels per unit is 20 units wide, so the square spans 40 to 60 both
        // ways around the body.
        var sprite = Sprite.Create(Texture2D.White, new Rect(0, 0, 1, 1), new Vector2(0.5f, 0.5f), 0.05f);
        // Corners above the pivot follow bone 1, the head, with full weight; the others follow
        // bone 0, the hips. The numbers are indices into the Bones array set below.
        sprite.SetVertexChannel(VertexChannel.BlendWeight, Array.ConvertAll(
            sprite.Vertices, corner => corner.Y > 0 ? new BoneWeight(1, 1) : new BoneWeight(0, 1)));
        var skin = body.AddComponent<SkinnedMeshRenderer>();
        (skin.Sprite, skin.Bones, skin.Color) = (sprite, [hips, head], Color.Red);
        stage.Draw().AssertShows((45, 55, Color.Red), (55, 45, Color.Red), (65, 55, Color.Black));

        // The head leans right: the top edge goes with it, the bottom stays, and the middle goes half way.
        head.Position += new Vector3(20, 0);
        // The shift grows from 0 at height 40 to 20 at height 60. At 58 it is 18, so the row spans
        // 58 to 78; at 42 it is 2, giving 42 to 62; at 50 it is 10, giving 50 to 70.
        stage.Draw().AssertShows(
            (65, 58, Color.Red), (42, 58, Color.Black), (45, 42, Color.Red), (65, 42, Color.Black),
            (60, 50, Color.Red), (39, 50, Color.Black));
        Near.Equal(new Vector3(60, 50), skin.Bounds.Center);

        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Engine.Step(5);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // Without its bone, the top edge stays with the body.
        EngineObject.DestroyImmediate(head.SceneObject);
        stage.Draw().AssertShows((45, 55, Color.Red), (65, 58, Color.Black));
        Assert.Empty(stage.Engine.Log.Errors);
    }

    private static Transform Bone(string name, SceneObject parent, float x, float y)
    {
        var bone = new SceneObject(name).Transform;
        bone.SetParent(parent.Transform, keepWorldPose: false);
        bone.LocalPosition = new Vector3(x, y);
        return bone;
    }
}

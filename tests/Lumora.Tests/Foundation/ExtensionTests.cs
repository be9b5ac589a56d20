/*
 * Tests the extension methods on transforms, UI rectangles, cameras and sprites with real scene
 * objects, which need the engine created for each test. Most tests build a small named hierarchy
 * with Tree, change it through the extensions and read the result from the engine's own
 * properties. Several cases mark how far a method reaches: direct children or all levels, active
 * objects or inactive ones too.
 */
using Lumora.Framework.ExtensionMethods;
using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.Foundation;

public sealed class ExtensionTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Setters_change_only_the_parts_that_they_name()
    {
        var hand = Tree("Bear", "Hand").GetChild(0);
        hand.Parent!.SetXYZ(10, 20, 30);

        // The setters work on world positions and ignore the 99s: the hand ends at world (4, 2,
        // 6), which is (-6, -18, -24) seen from its parent at (10, 20, 30).
        hand.SetXY(new Vector3(1, 2, 99));
        hand.SetXZ(new Vector3(4, 99, 6));
        hand.SetLocalAngleX(100);
        hand.SetLocalAngleZ(30);
        hand.SetLocalScaleY(2);

        Assert.Equal(new Vector3(-6, -18, -24), hand.LocalPosition);
        Assert.Equal(new Vector3(100, 0, 30), hand.LocalEulerAngles);
        Assert.Equal(new Vector3(1, 2, 1), hand.LocalScale);
    }

    [Fact]
    public void Hierarchy_queries_and_changes_reach_as_deep_as_they_say()
    {
        var bear = Tree("Bear", "Body", "Hand");
        var (body, hand) = (bear.GetChild(0), bear.Find("Body/Hand")!);
        // A root has no parent and so gets index -1.
        Assert.Equal(("Bear/Body/Hand", -1, 0), (hand.GetPath(), bear.IndexInParent(), hand.IndexInParent()));
        // The names of the two roots are not compared, only what lies below them, so Bear equals
        // Cat here.
        Assert.True(bear.EqualsInHierarchy(Tree("Cat", "Body", "Hand")));
        Assert.False(bear.EqualsInHierarchy(Tree("Bear", "Body", "Paw")));
        Assert.False(bear.EqualsInHierarchy(Tree("Bear", "Body")));

        // Switches off direct children only: Body still counts Hand as active. The layer call, by
        // contrast, goes all the way down but spares the root.
        bear.SetActiveInChildren(false);
        bear.SetChildrenLayer(null, 5);
        Assert.Equal((0, 1), (bear.GetActiveChildCount(), body.GetActiveChildCount()));
        Assert.Equal((0, 5), (bear.SceneObject.Layer, hand.SceneObject.Layer));
        // Hand's own flag is still on, but it sits below the inactive Body, so the plain search
        // misses it.
        Assert.Null(bear.GetComponentInChildrenWithName<Transform>("Hand"));
        Assert.Same(hand, bear.GetComponentInChildrenWithNameIncludeAll<Transform>("Hand"));
        Assert.Empty(bear.GetComponentsInFirstHierarchyChildren<Transform>(includeInactive: false));
        Assert.Equal([body], bear.GetComponentsInFirstHierarchyChildren<Transform>(includeInactive: true));

        bear.DestroyChildren();
        // Destruction takes effect with the next engine step, so until then the hand still counts
        // as alive.
        Assert.False(hand.IsNull());
        engine.Step();
        Assert.True(hand.IsNull());
        Assert.Throws<DestroyedObjectException>(() => hand.GetActiveChildCount());
    }

    /// <summary>
    /// The pivot is at the middle of the bottom edge, so a box of 2 by 2 at y = -7 reaches up to -5
    /// and just touches the view, while at -7.01 it does not. Sideways it reaches one unit to the
    /// left of x: 8.8 is still inside, 9 is outside.
    /// </summary>
    [Theory]
    [InlineData(0, -7, true)]
    [InlineData(0, -7.01f, false)]
    [InlineData(9.8f, 0, true)]
    [InlineData(10, 0, false)]
    public void A_box_that_touches_the_view_is_in_the_camera(float x, float y, bool isInside)
    {
        var box = Tree("Box");
        box.SetXY(x, y);
        Assert.Equal(isInside, box.IsInCamera(2, 2, new Vector2(0.5f, 0), new SceneObject().AddComponent<Camera>()));
    }

    [Fact]
    public void Edges_go_inwards_and_a_copy_lands_on_its_original_whatever_its_pivot_was()
    {
        var canvas = TestUI.CreateCanvas();
        var (panel, copy) = (LayoutRect.Create("Panel", canvas.Transform), canvas.Add<LayoutRect>(5, 5, 20, 20));
        // The panel has to stretch with its parent first, so that the four edges below act as
        // distances from the canvas edges.
        panel.Anchor = AnchorPreset.Stretch;
        panel.SetLeft(8);
        panel.SetRight(60);
        panel.SetTop(100);
        panel.SetBottom(20);

        copy.CopyFrom(panel);

        // Positive values go inwards on each side: 8 + 1000 + 60 makes the canvas width of 1068,
        // and 20 + 480 + 100 its height of 600.
        Assert.Equal(new Rect(8, 20, 1000, 480), panel.GetScreenRect());
        Assert.Equal(panel.GetWorldCorners(), copy.GetWorldCorners());
        // Without a canvas above it a rectangle has no place on the screen, so the call throws.
        Assert.Throws<InvalidOperationException>(() => LayoutRect.Create("Loose").GetScreenRect());
    }

    [Fact]
    public void Bone_weights_repeat_over_a_larger_mesh_and_an_unknown_channel_means_positions()
    {
        var (reference, large) = (Sprite.Create(new Texture2D(8, 8)), Sprite.Create(new Texture2D(4, 4)));
        large.OverrideGeometry(new Vector2[10], []);
        // The reference carries no bone weights yet, and there is nothing to copy.
        Assert.Throws<ArgumentException>(() => large.InjectBoneWeights(reference));

        reference.SetVertexChannel<BoneWeight>(VertexChannel.BlendWeight, [new(0, 1), new(1, 1), new(2, 1), new(3, 1)]);
        large.InjectBoneVertexProperty(reference, 12);
        var bones = large.GetVertexChannel<BoneWeight>(VertexChannel.BlendWeight).Select(weight => weight.BoneIndex0);
        // The large mesh has ten vertices and the reference four weights, so vertex 9 takes weight
        // 9 mod 4 = 1.
        Assert.Equal([0, 1, 2, 3, 0, 1, 2, 3, 0, 1], bones);

        var small = Sprite.Create(new Texture2D(2, 2));
        small.InjectBoneVertexProperty(reference, 1);
        Assert.NotEqual(reference.Vertices, small.Vertices);
        // Number 99 is no known channel, so the reference's positions are copied instead; with 1
        // they were not.
        small.InjectBoneVertexProperty(reference, 99);
        Assert.Equal(reference.Vertices, small.Vertices);
    }

    /// <summary>A chain of objects, each the child of the one before; gives the root.</summary>
    private static Transform Tree(params string[] names)
    {
        var root = new SceneObject(names[0]).Transform;
        if (names.Length > 1)
        {
            // Builds the rest of the chain first and hangs its root below this one; the list gets
            // one name shorter on each call, which ends the recursion.
            Tree(names[1..]).SetParent(root);
        }
        return root;
    }
}

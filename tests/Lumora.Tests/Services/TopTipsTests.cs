/*
 * Checks the labels that nodes borrow from a static manager: a label follows its node, fits its
 * background to the text, and goes back for reuse when the node is disabled. The manager outlives
 * a test, so Dispose empties it before the engine goes.
 */
using Lumora.Modules.TopTips;
using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.Services;

public sealed class TopTipsTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose()
    {
        TopTipsManager.ClearEverything();
        TopTipsManager.topTipsNodes.Clear();
        engine.Dispose();
    }

    [Fact]
    public void A_node_borrows_a_label_that_follows_it_and_returns_it_when_disabled()
    {
        var node = new SceneObject("toy").AddComponent<TopTipsNode>();
        var label = node.Target!;
        node.Transform.Position = new Vector3(2, 3, 0);
        node.SetText("Lumi");
        engine.StepFor(0.2f);

        Assert.Equal(new Vector3(2, 3, 0), label.Transform.Position);
        Assert.Equal("Lumi", label.GetTextValue());
        var text = label.Label!;
        // The background is the text's preferred size plus 20 across and 10 down.
        Assert.Equal(new Vector2(text.PreferredWidth + 20, text.PreferredHeight + 10),
            label.backgroundRectTransform!.Size);

        node.Enabled = false;
        Assert.Null(node.Target);
        Assert.False(label.SceneObject.ActiveSelf);
        node.Enabled = true;
        // The returned label is handed out again, and the node is listed once although it was
        // enabled twice.
        Assert.Same(label, node.Target);
        Assert.Single(TopTipsManager.topTipsNodes);

        TopTipsManager.ClearEverything();
        // Lets a frame pass after the clearing; the next node must then get a new, living label
        // and not the cleared one.
        engine.Step();
        var other = new SceneObject("other").AddComponent<TopTipsNode>();
        Assert.True(other.Target.IsAlive());
        Assert.NotSame(label, other.Target);
    }
}

/*
 * On each arrange, the contents on the object are gathered afresh into a reused list, and each
 * enabled axis takes the largest preferred size among them.
 */
namespace Omnir;

/// <summary>Sizes its object to the text, image or grid on it.</summary>
public sealed class SizeFitter : LayoutDriver
{
    private readonly List<IPreferredSize> contents = [];

    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    protected internal override void Arrange()
    {
        SceneObject.GetComponents(contents);
        // Contents that are not a Behaviour stay, as the pattern cannot match them.
        contents.RemoveAll(static content => content is Behaviour { IsActiveAndEnabled: false });
        if (FitWidth)
        {
            Fit(Axis.Horizontal);
        }
        if (FitHeight)
        {
            Fit(Axis.Vertical);
        }
    }

    private void Fit(Axis axis)
    {
        // With no contents left, the axis shrinks to zero.
        var size = 0f;
        foreach (var content in contents)
        {
            size = MathF.Max(size, axis == Axis.Horizontal ? content.PreferredWidth : content.PreferredHeight);
        }
        LayoutRect.SetSize(axis, size);
    }
}

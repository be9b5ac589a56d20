namespace Omnir;

/// <summary>Shapes the text of one label, and only when something that matters has changed.</summary>
internal sealed class TextShaper
{
    private (string Text, TextSettings Settings) shapedFor;
    private TextLayout? unwrapped;
    private (float Width, TextLayout Layout)? wrapped;

    public TextLayout Shape(string text, TextSettings settings)
    {
        var (width, wanted) = (settings.MaxWidth, (text, settings with { MaxWidth = float.PositiveInfinity }));
        if (unwrapped is null || !wanted.Equals(shapedFor))
        {
            (shapedFor, unwrapped, wrapped) = (wanted, TextLayout.Shape(text, wanted.Item2), null);
        }

        // Most labels fit on their line, and so keep their layout however their box changes.
        if (!(unwrapped.Size.X > width + TextLayout.Slack))
        {
            return unwrapped;
        }
        if (wrapped?.Width != width)
        {
            wrapped = (width, TextLayout.Shape(text, settings));
        }
        return wrapped!.Value.Layout;
    }
}

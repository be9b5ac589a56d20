using Omnir;

namespace Lumora.Modules.TopTips;

/// <summary>A tip's label, whose background grows with its text.</summary>
public sealed class TopTipsText : Behaviour
{
    private bool hasChanged;

    public Text? Label { get; set; }

    public LayoutRect? backgroundRectTransform { get; set; }

    public void SetTextValue(string text)
    {
        if (Label is null || Label.Content == text)
        {
            return;
        }
        Label.Content = text;
        hasChanged = true;
    }

    public string GetTextValue() => Label?.Content ?? "";

    /// <summary>Sizes the background to the text's preferred size and a margin of 10 by 5 each side.</summary>
    public void UpdateBackgroundSize()
    {
        if (Label is not null && backgroundRectTransform is not null)
        {
            backgroundRectTransform.Size = new Vector2(Label.PreferredWidth + 20, Label.PreferredHeight + 10);
        }
    }

    /// <summary>The label template: a rounded dark background behind white text.</summary>
    internal static SceneObject CreateTemplate()
    {
        var tip = SceneObject.CreateTemplate("TopTipText");
        var background = tip.AddComponent<LayoutRect>();
        background.Size = new Vector2(40, 30);
        tip.AddComponent<Image>().Color = new Color(0.1f, 0.12f, 0.2f, 0.75f);
        var label = SceneObject.CreateTemplate("Text");
        label.Transform.SetParent(tip.Transform, false);
        var layout = label.AddComponent<LayoutRect>();
        layout.Anchor = AnchorPreset.Stretch;
        var text = label.AddComponent<Text>();
        (text.FontSize, text.Wrap, text.RichText) = (20, false, true);
        var component = tip.AddComponent<TopTipsText>();
        (component.Label, component.backgroundRectTransform) = (text, background);
        return tip;
    }

    protected override void Update()
    {
        if (hasChanged)
        {
            hasChanged = false;
            UpdateBackgroundSize();
        }
    }
}

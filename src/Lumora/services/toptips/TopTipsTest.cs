using Omnir;

namespace Lumora.Modules.TopTips;

/// <summary>A demonstration of tips: its button opens the scene that shows them.</summary>
public sealed class TopTipsTest : Behaviour
{
    /// <summary>The scene that the demonstration opens.</summary>
    public const string SceneName = "TopTipsTest";

    /// <summary>The button's handler: loads the demonstration scene.</summary>
    public void OnClick() => Scenes.Load(SceneName);
}

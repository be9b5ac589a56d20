using Lumora.App;
using Lumora.Modules.EventListener;
using Omnir;

namespace Lumora.Modules.SubAppSys.World;

/// <summary>A button of a test screen that sends the same "LoadGame" as the host, to drive the whole load.</summary>
public sealed class WorldButtonTest : Behaviour
{
    private string info = "";
    private string title = "";

    /// <summary>The label that shows the sub-package's id.</summary>
    public Text? TitleText { get; set; }

    /// <summary>Takes the host's description of a sub-package; its "ident" becomes the title.</summary>
    public void SetInfo(string value)
    {
        info = value;
        if (LMJson.DeserializeSafeMode(value)?.AsDictionary()?.GetValueOrDefault("ident")?.AsString() is { } ident)
        {
            title = ident;
        }
    }

    /// <summary>Shows the title.</summary>
    public void UpdateUI()
    {
        if (TitleText is not null)
        {
            TitleText.Content = title;
        }
    }

    /// <summary>Asks for the sub-package as the host would.</summary>
    public void OnButtonClick()
    {
        var command = LMJson.Serialize(new Dictionary<string, string> { ["params"] = info });
        CustomEventListener.DispatchEvent(LMEngineHelper.CommandGroup, "LoadGame", command);
    }

    /// <summary>Shows the title.</summary>
    protected override void OnEnable() => UpdateUI();
}

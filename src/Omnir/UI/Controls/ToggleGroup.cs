namespace Omnir;

/// <summary>Lets only one of the enabled toggles that name it be on.</summary>
public sealed class ToggleGroup : Behaviour
{
    private readonly List<Toggle> toggles = [];

    /// <summary>Whether the toggle that is on may be switched off, leaving none.</summary>
    public bool AllowSwitchOff { get; set; }

    /// <summary>The toggle that is on, or null.</summary>
    public Toggle? ActiveToggle => toggles.Find(static toggle => toggle.IsOn);

    /// <summary>Switches all off, even where a click could not.</summary>
    public void SetAllTogglesOff()
    {
        (var wasAllowed, AllowSwitchOff) = (AllowSwitchOff, true);
        SwitchOffAllBut(null, notify: true);
        AllowSwitchOff = wasAllowed;
    }

    internal void Add(Toggle toggle)
    {
        toggles.Add(toggle);
        if (toggle.IsOn)
        {
            SwitchOffAllBut(toggle, notify: true);
        }
    }

    internal void Remove(Toggle toggle) => toggles.Remove(toggle);

    internal bool MaySwitchOff(Toggle toggle) =>
        AllowSwitchOff || toggles.Exists(other => other != toggle && other.IsOn);

    internal void SwitchOffAllBut(Toggle? kept, bool notify)
    {
        foreach (var toggle in toggles.Where(toggle => toggle != kept).ToList())
        {
            if (notify)
            {
                toggle.IsOn = false;
            }
            else
            {
                toggle.SetIsOnWithoutNotify(false);
            }
        }
    }
}

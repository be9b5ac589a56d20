/*
 * Holds an on/off state that clicks, submits and scripts all change through Set. Set asks the
 * group for leave, fades the checkmark, has the group switch the others off, and notifies last.
 * OnEnable and OnDisable keep the toggle in its group only while it is enabled.
 */
namespace Omnir;

/// <summary>A control that a click switches on and off.</summary>
public class Toggle : Selectable, IPointerClickHandler, ISubmitHandler
{
    private const float FadeSeconds = 0.1f;

    private bool isOn;

    /// <summary>The one that is on in a group cannot be switched off, unless the group allows that.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>The graphic that shows only while it is on.</summary>
    public Graphic? Checkmark
    {
        get => field.OrNull();
        set
        {
            field = value;
            ShowValue(seconds: 0);
        }
    }

    public ToggleGroup? Group
    {
        get => field.OrNull();
        set
        {
            field?.Remove(this);
            field = value;
            // A disabled toggle only remembers the group; OnEnable joins it later.
            if (IsActiveAndEnabled)
            {
                value?.Add(this);
            }
        }
    }

    public UIEvent<bool> OnValueChanged { get; } = new();

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    /// <summary>
    /// An accepted click flips the state; otherwise XOR with false assigns the same value, which
    /// Set ignores.
    /// </summary>
    public virtual void OnPointerClick(PointerEventData eventData) => IsOn ^= Accepts(eventData);

    public virtual void OnSubmit(BaseEventData eventData) => IsOn ^= IsUsable;

    protected override void OnEnable()
    {
        base.OnEnable();
        Group?.Add(this);
        ShowValue(seconds: 0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Group?.Remove(this);
    }

    private void Set(bool value, bool notify)
    {
        // The group has a say only while both it and the toggle are active; otherwise any change
        // goes through.
        var group = IsActiveAndEnabled && Group is { IsActiveAndEnabled: true } ? Group : null;
        // Without a group the comparison is null == false, so switching off is allowed.
        if (value == isOn || (!value && group?.MaySwitchOff(this) == false))
        {
            return;
        }
        isOn = value;
        ShowValue(IsActiveAndEnabled ? FadeSeconds : 0);
        if (value)
        {
            group?.SwitchOffAllBut(this, notify);
        }
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    private void ShowValue(float seconds) => Checkmark?.CrossFadeAlpha(isOn ? 1 : 0, seconds);
}

using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Omnir;

/// <summary>A control that lets text be typed into a label.</summary>
public partial class InputField : Selectable, IPointerClickHandler, IUpdateSelectedHandler, ISubmitHandler
{
    private const char PasswordDot = '•';

    private readonly TextCaret caret = new();
    private string content = "";
    private string contentBeforeEdit = "";
    private int readInFrame;

    /// <summary>What has been typed. A script may set anything; only typing is checked.</summary>
    [AllowNull]
    public string Content
    {
        get => content;
        set
        {
            if ((value ?? "") != content)
            {
                SetContentWithoutNotify(value);
                OnValueChanged.Invoke(content);
            }
        }
    }

    /// <summary>The label that shows the content.</summary>
    public Text? Label
    {
        get => field.OrNull();
        set;
    }

    /// <summary>A hint that shows while the content is empty.</summary>
    public Graphic? Placeholder
    {
        get => field.OrNull();
        set;
    }

    public InputKind Kind { get; set; }

    /// <summary>The most characters that can be typed; 0 for as many as a label shows.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Whether typing goes to it.</summary>
    public bool IsFocused => caret.Index is not null;

    /// <summary>The index of the character that the caret stands before.</summary>
    [NotCopied]
    public int CaretPosition
    {
        get => caret.Index ?? content.Length;
        set => caret.Index = IsFocused ? Math.Clamp(value, 0, content.Length) : null;
    }

    public UIEvent<string> OnValueChanged { get; } = new();

    /// <summary>Announces the content as the field loses the focus, by the return key or otherwise.</summary>
    public UIEvent<string> OnEndEdit { get; } = new();

    public void SetContentWithoutNotify(string? value)
    {
        content = value ?? "";
        CaretPosition = Math.Min(CaretPosition, content.Length);
        ShowContent();
    }

    /// <summary>Takes the focus, with the caret at the end.</summary>
    public void Activate()
    {
        if (IsUsable && !IsFocused)
        {
            // The key that gives it the focus is not typed into it.
            (caret.Index, contentBeforeEdit, readInFrame) = (content.Length, content, Time.FrameCount);
            Select();
            Input.AcceptsText = true;
        }
    }

    public void Deactivate()
    {
        if (IsFocused)
        {
            (caret.Index, Input.AcceptsText) = (null, false);
            OnEndEdit.Invoke(content);
        }
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!Accepts(eventData))
        {
            return;
        }

        // Before it takes the focus, which may scroll the text.
        var (position, camera) = (eventData.Position, eventData.PressCamera);
        var index = Label is { } label
            && LayoutRectUtility.ScreenToLocalPoint(label.LayoutRect, position, camera, out var at)
            ? caret.FindIndex(label.Placed, at)
            : content.Length;
        Activate();
        CaretPosition = index;
    }

    public virtual void OnSubmit(BaseEventData eventData) => Activate();

    public override void OnDeselect(BaseEventData eventData)
    {
        base.OnDeselect(eventData);
        Deactivate();
    }

    public virtual void OnUpdateSelected(BaseEventData eventData)
    {
        if (IsFocused)
        {
            eventData.Use();
            ReadKeys();
        }
    }

    protected override void LateUpdate()
    {
        if (!Interactable)
        {
            Deactivate();
        }

        // Also here, for input modules that send nothing to the selected object.
        ReadKeys();
        ShowContent();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Deactivate();
    }

    [GeneratedRegex(@"\A-?[0-9]*\z")]
    private static partial Regex IntegerSoFar();

    [GeneratedRegex(@"\A-?[0-9]*\.?[0-9]*\z")]
    private static partial Regex DecimalSoFar();

    private void ReadKeys()
    {
        for (var index = 0; index < Input.Keystrokes.Count && IsFocused && readInFrame != Time.FrameCount; index++)
        {
            var stroke = Input.Keystrokes[index];
            if (stroke.Text is { } text)
            {
                Type(text);
            }
            else
            {
                Press(stroke.Key);
            }
        }
        readInFrame = Time.FrameCount;
    }

    private void Type(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Rune.IsControl(rune))
            {
                Replace(CaretPosition, CaretPosition, rune.ToString());
            }
        }
    }

    private void Press(KeyCode key)
    {
        // By whole letters, so that neither an accent nor half a surrogate pair is left behind.
        var at = CaretPosition;
        var previous = StringInfo.ParseCombiningCharacters(content).LastOrDefault(start => start < at);
        var next = at + StringInfo.GetNextTextElementLength(content, at);
        switch (key)
        {
            case KeyCode.Backspace: Replace(previous, at, ""); break;
            case KeyCode.Delete: Replace(at, next, ""); break;
            case KeyCode.LeftArrow: CaretPosition = previous; break;
            case KeyCode.RightArrow: CaretPosition = next; break;
            case KeyCode.UpArrow: MoveLines(-1); break;
            case KeyCode.DownArrow: MoveLines(1); break;
            case KeyCode.Home: CaretPosition = 0; break;
            case KeyCode.End: CaretPosition = content.Length; break;
            case KeyCode.Return when Kind == InputKind.Multiline: Replace(at, at, "\n"); break;
            case KeyCode.Return: Deactivate(); break;
            case KeyCode.Escape:
                Content = contentBeforeEdit;
                Deactivate();
                break;
        }
    }

    private void MoveLines(int step)
    {
        if (Label?.Layout is { } layout && layout.FindCaret(CaretPosition) is var (line, x))
        {
            CaretPosition = layout.FindIndex(Math.Clamp(line + step, 0, layout.LineCount - 1), x);
        }
    }

    private void Replace(int start, int end, string text)
    {
        var edited = string.Concat(content.AsSpan(0, start), text, content.AsSpan(end));
        if (text.Length == 0 || Allows(edited))
        {
            caret.Index = IsFocused ? start + text.Length : null;
            Content = edited;
        }
    }

    private bool Allows(string text) =>
        text.Length <= (CharacterLimit > 0 ? CharacterLimit : TextLayout.MaxLength) && Kind switch
        {
            InputKind.Integer => IntegerSoFar().IsMatch(text),
            InputKind.Decimal => DecimalSoFar().IsMatch(text),
            _ => true,
        };

    private void ShowContent()
    {
        Placeholder?.Enabled = content.Length == 0;
        if (Label is not { } label)
        {
            return;
        }
        (label.Caret, label.RichText, label.Truncate, label.Wrap) = (caret, false, false, Kind == InputKind.Multiline);
        if (Kind != InputKind.Password)
        {
            label.Content = content;
        }
        else if (label.Content.Length != content.Length || label.Content.ContainsAnyExcept(PasswordDot))
        {
            label.Content = new string(PasswordDot, content.Length);
        }
    }
}

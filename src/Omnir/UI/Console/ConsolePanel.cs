/*
 * Builds the console's whole object tree in code and keeps it in step with the log and the
 * registered options. Create makes a root that outlives scenes and calls Build, which makes the
 * trigger, the header and both pages. After that, IsOpen only sets a target: Update moves
 * shownShare towards it and Place turns that share into a position. Log lines arrive through
 * Append and pass the header's filter, while a change to the registered options lays the whole
 * options page out anew. DevConsole holds the entries and the log; this class holds only what
 * shows them.
 */
namespace Omnir;

/// <summary>
/// The debug console's objects: a button in the top right corner that a triple tap works, and the panel that it slides
/// in from the right, with a page for the log and a page for the options.
/// </summary>
public sealed class ConsolePanel : Behaviour
{
    private const float HeaderHeight = 44;
    private const float DetailHeight = 120;
    private const float RowHeight = 40;
    private const float SlideSeconds = 0.2f;

    private static readonly Color Backdrop = new(0.07f, 0.08f, 0.11f, 0.94f);
    private static readonly Color Control = new(0.22f, 0.25f, 0.32f);
    private static readonly Color Accent = new(0.36f, 0.75f, 0.45f);

    /// <summary>
    /// One element for each option on the page, with the controls that RefreshValues must update;
    /// both are null for an action. RebuildOptions also uses it to find the labels it must let go
    /// of.
    /// </summary>
    private readonly List<(ConsoleOption Option, Text? Value, Toggle? Switch)> shownOptions = [];
    private LayoutRect panel = null!;
    private LayoutRect logPage = null!;
    private LayoutRect optionsPage = null!;
    private LayoutRect optionsContent = null!;
    private VirtualVerticalList logList = null!;
    private ScrollView logView = null!;
    private Text detail = null!;
    private InputField filter = null!;
    /// <summary>
    /// How far the panel has slid in: 0 is just off the right edge, 1 is fully in sight.
    /// </summary>
    private float shownShare;
    /// <summary>
    /// False while Build runs, so that the first RebuildOptions does not raise ControlsMade for a
    /// part that the event for the root covers.
    /// </summary>
    private bool built;

    /// <summary>Whether the panel is open or opening; setting it slides the panel in or out.</summary>
    public bool IsOpen
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                // The panel must be active before it slides in. Closing does not deactivate it
                // here, as it has to stay in sight until Update has slid it out.
                panel.SceneObject.SetActive(true);
            }
        }
    }

    /// <summary>Whether the options page, rather than the log, is in front.</summary>
    public bool ShowsOptions => optionsPage.SceneObject.ActiveSelf;

    /// <summary>The button that opens the panel.</summary>
    public MultiTapButton Trigger { get; private set; } = null!;

    /// <summary>Raised with the top of each part of the panel just made, and so of its controls.</summary>
    public static event Action<Transform>? ControlsMade;

    /// <summary>The list of log lines.</summary>
    public VirtualVerticalList LogList => logList;

    /// <summary>Brings the log page, or the options page, to the front.</summary>
    public void ShowPage(bool options)
    {
        logPage.SceneObject.SetActive(!options);
        optionsPage.SceneObject.SetActive(options);
    }

    internal static ConsolePanel Create()
    {
        var root = LayoutRect.Create(DevConsole.ObjectName);
        EngineObject.KeepAcrossScenes(root.SceneObject);
        if (EventSystem.Current is null)
        {
            // Without one nothing could be pressed, and the console is the way in to a game that lacks it.
            var events = new SceneObject("DebugConsoleEvents");
            events.AddComponent<StandardInputModule>();
            // Relies on the input module's having brought an EventSystem onto the same object.
            events.GetComponent<EventSystem>()!.IsStandIn = true;
            EngineObject.KeepAcrossScenes(events);
        }
        var canvas = root.SceneObject.AddComponent<Canvas>();
        canvas.SortingOrder = short.MaxValue;
        root.SceneObject.AddComponent<GraphicRaycaster>();
        var console = root.SceneObject.AddComponent<ConsolePanel>();
        console.Build(root);
        return console;
    }

    /// <summary>
    /// Surplus is how many of the oldest lines the kept log has just dropped to make room for this
    /// entry.
    /// </summary>
    internal void Append(ConsoleLogEntry entry, int surplus)
    {
        if (surplus > 0)
        {
            logList.RemoveFirst(surplus);
        }
        if (Matches(entry))
        {
            // The newest line stays in sight, unless someone has scrolled up to read an older one.
            var wasAtEnd = logView.VerticalNormalizedPosition <= 0.001f || !IsOpen;
            logList.AddItem(entry);
            if (wasAtEnd)
            {
                logView.VerticalNormalizedPosition = 0;
            }
        }
    }

    internal void ClearLog()
    {
        logList.ClearItems();
        detail.Content = "";
    }

    /// <summary>Lays the options page out again from the registered entries.</summary>
    internal void RebuildOptions()
    {
        // The labels are about to be destroyed with their rows, so the options must not go on
        // pointing at them.
        foreach (var (option, _, _) in shownOptions)
        {
            option.Label = null;
        }
        shownOptions.Clear();
        foreach (var child in optionsContent.Children)
        {
            // Hidden first, so that an old row cannot show among the new ones, however soon
            // Destroy takes effect.
            child.SceneObject.SetActive(false);
            Destroy(child.SceneObject);
        }

        // The distance from the content's top to the next free row; Row moves it on.
        var y = 0f;
        // GroupBy keeps categories in the order in which they first appear, and the index settles
        // equal priorities by order of adding. Options A1 (priority 5), B1 (0) and A2 (0) of
        // categories A and B thus come out as A2, A1, B1.
        var ordered = DevConsole.Options
            .Select((option, index) => (option, index))
            .GroupBy(pair => pair.option.Category)
            .SelectMany(group => group.OrderBy(pair => pair.option.SortPriority).ThenBy(pair => pair.index))
            .Select(pair => pair.option);
        string? category = null;
        foreach (var option in ordered)
        {
            // Grouping has put a category's options side by side, so a change of category marks
            // the start of a new group.
            if (option.Category != category)
            {
                category = option.Category;
                var heading = Label(Row(optionsContent, ref y, 34), category, 17, Alignment.BottomLeft);
                heading.Color = Accent;
            }
            AddOption(Row(optionsContent, ref y, RowHeight), option);
        }
        // The content must be as tall as its rows for the view to scroll to the last one. A
        // heading and two options take 34 + 40 + 40 = 114 units, which with the margin makes 122.
        optionsContent.SetSize(Axis.Vertical, y + 8);
        if (built)
        {
            EngineLog.Guard(ControlsMade, optionsContent);
        }
    }

    /// <summary>Shows the current values of the property entries.</summary>
    internal void RefreshValues()
    {
        foreach (var (option, value, toggle) in shownOptions)
        {
            if (value is not null)
            {
                value.Content = option.ValueText;
            }
            // Setting the switch with a notice would run its listener and write the value back to
            // the property.
            toggle?.SetIsOnWithoutNotify(option.IsOn);
        }
    }

    protected override void Update()
    {
        // This component sits on the root, not on the panel, so it still runs while the panel is
        // inactive and can slide it in.
        var target = IsOpen ? 1f : 0f;
        if (shownShare == target)
        {
            return;
        }
        // A share of the full slide: a frame of 0.05 seconds moves the panel by 0.05 / 0.2, a
        // quarter of the way. Unscaled time keeps the slide going while the game is paused.
        var step = Time.UnscaledDeltaTime / SlideSeconds;
        // Min and Max stop the share exactly on the target, which the equality test above and the
        // test for 0 below depend on. A change of IsOpen halfway turns the slide round from where
        // it is.
        shownShare = shownShare < target ? MathF.Min(target, shownShare + step) : MathF.Max(target, shownShare - step);
        Place();
        if (shownShare == 0)
        {
            panel.SceneObject.SetActive(false);
        }
    }

    /// <summary>
    /// Each offset is measured from its own anchor, with y upwards, so a negative offsetMax lies
    /// inside the anchor corner. Callers that need another pivot than the centre set it afterwards.
    /// </summary>
    private static LayoutRect Box(Transform parent, string name, Vector2 anchorMin, Vector2 anchorMax,
        Vector2 offsetMin, Vector2 offsetMax)
    {
        var box = LayoutRect.Create(name, parent);
        (box.AnchorMin, box.AnchorMax, box.Pivot) = (anchorMin, anchorMax, new(0.5f, 0.5f));
        (box.OffsetMin, box.OffsetMax) = (offsetMin, offsetMax);
        return box;
    }

    /// <summary>
    /// Stretches over the parent. The margins are given as positive insets, so the right and top
    /// ones are negated to become offsets.
    /// </summary>
    private static LayoutRect Fill(Transform parent, string name, float left = 0, float bottom = 0, float right = 0,
        float top = 0) => Box(parent, name, Vector2.Zero, Vector2.One, new(left, bottom), new(-right, -top));

    private static Text Label(LayoutRect box, string content, float size = 16, Alignment alignment = Alignment.Left)
    {
        // Text takes no raycasts, so a press on a caption reaches the control beneath. Rich text
        // is off, so markup in a log message shows as it was written.
        var text = box.SceneObject.AddComponent<Text>();
        (text.Content, text.FontSize, text.Alignment, text.RichText, text.RaycastTarget) =
            (content, size, alignment, false, false);
        return text;
    }

    private static Image Paint(LayoutRect box, Color color)
    {
        var image = box.SceneObject.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    /// <summary>
    /// The painted background is the graphic that takes the press, as the caption takes none.
    /// </summary>
    private static T Pressable<T>(LayoutRect box, string caption, out Text label) where T : Selectable
    {
        Paint(box, Control);
        label = Label(Fill(box, "Label", 8, 0, 8), caption, 16, Alignment.Center);
        label.ShrinkToFit = true;
        return box.SceneObject.AddComponent<T>();
    }

    private static LayoutRect Row(LayoutRect content, ref float y, float height)
    {
        // Here y counts downwards while offsets count upwards, hence the negation. With y = 34 and
        // a height of 40 the offsets are -71 and -37: a row 34 units high with a gap of 3 above
        // and below.
        var row = Box(content, "Row", new(0, 1), new(1, 1), new(10, -y - height + 3), new(-10, -y - 3));
        y += height;
        return row;
    }

    private void Build(LayoutRect root)
    {
        root.Anchor = AnchorPreset.Stretch;

        // In the top right corner, where the panel comes in: games keep their home button in the top left.
        var trigger = Box(root, "Trigger", new(1, 1), new(1, 1), new(-56, -56), new(-8, -8));
        Paint(trigger, new Color(0, 0, 0, 0.35f));
        Label(Fill(trigger, "Label"), "DBG", 13, Alignment.Center).Color = new Color(1, 1, 1, 0.8f);
        var flash = Paint(Fill(trigger, "Flash"), Color.White);
        // The flash covers the whole trigger and would otherwise take the taps itself.
        flash.RaycastTarget = false;
        trigger.SceneObject.AddComponent<FlashGraphic>().Target = flash;
        Trigger = trigger.SceneObject.AddComponent<MultiTapButton>();
        Trigger.OnClick.AddListener(() => IsOpen = true);

        panel = Box(root, "Panel", new(1, 0), new(1, 1), Vector2.Zero, Vector2.Zero);
        // With the pivot on the right edge, an x position of 0 is fully in and an x equal to the
        // width is just out of sight. Place relies on this, and it also supplies the width, which
        // is still 0 here.
        panel.Pivot = new Vector2(1, 0.5f);
        Paint(panel, Backdrop);
        BuildHeader(Box(panel, "Header", new(0, 1), new(1, 1), new(0, -HeaderHeight), Vector2.Zero));
        BuildLogPage();
        BuildOptionsPage();
        // Needs both pages, so it comes after they are built.
        ShowPage(options: false);
        Screen.Resized += OnResized;
        Place();
        panel.SceneObject.SetActive(false);
        built = true;
        EngineLog.Guard(ControlsMade, root);
    }

    /// <summary>
    /// The controls stand 8 units apart: tabs from the left, Clear and Close from the right, and
    /// the filter stretching between them. In a panel 600 wide the filter gets 600 - 204 - 150 =
    /// 246. The listeners use fields that BuildLogPage sets later, which works because they run
    /// only on input.
    /// </summary>
    private void BuildHeader(LayoutRect header)
    {
        Paint(header, new Color(0, 0, 0, 0.4f));
        var log = Box(header, "LogTab", new(0, 0), new(0, 1), new(8, 6), new(92, -6));
        Pressable<Button>(log, "Log", out _).OnClick.AddListener(() => ShowPage(options: false));
        var options = Box(header, "OptionsTab", new(0, 0), new(0, 1), new(100, 6), new(196, -6));
        Pressable<Button>(options, "Options", out _).OnClick.AddListener(() => ShowPage(options: true));

        var field = Box(header, "Filter", new(0, 0), new(1, 1), new(204, 6), new(-150, -6));
        Paint(field, new Color(1, 1, 1, 0.1f));
        var placeholder = Label(Fill(field, "Placeholder", 8, 0, 8), "filter", 15);
        placeholder.Color = new Color(1, 1, 1, 0.35f);
        filter = field.SceneObject.AddComponent<InputField>();
        (filter.Label, filter.Placeholder) = (Label(Fill(field, "Text", 8, 0, 8), "", 15), placeholder);
        filter.OnValueChanged.AddListener(_ => Refilter());

        var clear = Box(header, "Clear", new(1, 0), new(1, 1), new(-142, 6), new(-56, -6));
        var clearButton = Pressable<LongPressButton>(clear, "Hold: clear", out _);
        // Only the long press has a listener, so a short click clears nothing. DevConsole.ClearLog
        // empties the kept lines and then calls this panel's ClearLog.
        clearButton.OnLongPress.AddListener(DevConsole.ClearLog);

        var close = Box(header, "Close", new(1, 0), new(1, 1), new(-48, 6), new(-8, -6));
        Pressable<Button>(close, "X", out _).OnClick.AddListener(() => IsOpen = false);
    }

    private void BuildLogPage()
    {
        logPage = Fill(panel, "LogPage", top: HeaderHeight);
        var viewport = Fill(logPage, "Viewport", bottom: DetailHeight, right: 14);
        // Almost invisible, but it gives the viewport a graphic for presses and drags between the
        // rows to land on.
        Paint(viewport, new Color(0, 0, 0, 0.01f));
        viewport.SceneObject.AddComponent<RectMask>();
        var content = Box(viewport, "List", new(0, 1), new(1, 1), Vector2.Zero, Vector2.Zero);
        content.Pivot = new Vector2(0.5f, 1);
        logList = content.SceneObject.AddComponent<VirtualVerticalList>();
        // Also raised with null when the selection is cleared, which empties the detail text.
        logList.SelectedItemChanged.AddListener(ShowDetail);
        // Error colouring is the fallback, so it covers all log types other than plain messages
        // and warnings.
        logList.ColorOf = item => item is ConsoleLogEntry { Type: var type } ? type switch
        {
            LogType.Log => new Color(0.85f, 0.87f, 0.9f),
            LogType.Warning => new Color(1, 0.8f, 0.3f),
            _ => new Color(1, 0.42f, 0.4f),
        } : Color.White;
        logView = viewport.SceneObject.AddComponent<ScrollView>();
        (logView.Content, logView.Viewport, logView.Horizontal, logView.Movement) =
            (content, viewport, false, ScrollMovement.Clamped);

        var bar = Box(logPage, "ScrollBar", new(1, 0), new(1, 1), new(-12, DetailHeight), new(-2, 0));
        Paint(bar, new Color(1, 1, 1, 0.06f));
        var handleArea = Fill(bar, "Area");
        var handle = Fill(handleArea, "Handle");
        Paint(handle, new Color(1, 1, 1, 0.35f));
        // Bottom to top matches the view's normalized position, where 0 is the bottom.
        var scrollBar = bar.SceneObject.AddComponent<ScrollBar>();
        (scrollBar.Direction, scrollBar.Handle, scrollBar.TargetGraphic) =
            (TrackDirection.BottomToTop, handle, handle.GetComponent<Graphic>());
        logView.VerticalScrollBar = scrollBar;

        var detailBox = Box(logPage, "Detail", Vector2.Zero, new(1, 0), new(0, 0), new(0, DetailHeight));
        Paint(detailBox, new Color(0, 0, 0, 0.35f));
        detail = Label(Fill(detailBox, "Text", 8, 4, 8, 4), "", 13, Alignment.TopLeft);
        detail.Truncate = true;
    }

    private void BuildOptionsPage()
    {
        optionsPage = Fill(panel, "OptionsPage", top: HeaderHeight);
        var viewport = Fill(optionsPage, "Viewport");
        Paint(viewport, new Color(0, 0, 0, 0.01f));
        viewport.SceneObject.AddComponent<RectMask>();
        optionsContent = Box(viewport, "Options", new(0, 1), new(1, 1), Vector2.Zero, Vector2.Zero);
        // Pinned at the top, so that the content grows downwards when RebuildOptions sets its
        // height.
        optionsContent.Pivot = new Vector2(0.5f, 1);
        var view = viewport.SceneObject.AddComponent<ScrollView>();
        (view.Content, view.Viewport, view.Horizontal, view.Movement) =
            (optionsContent, viewport, false, ScrollMovement.Clamped);
        // Shows the options that were registered before the panel existed.
        RebuildOptions();
    }

    private void AddOption(LayoutRect row, ConsoleOption option)
    {
        switch (option.Kind)
        {
            case ConsoleOptionKind.Action:
                var button = Pressable<Button>(row, option.Title, out var caption);
                caption.Alignment = Alignment.Left;
                // The callback is looked up at each press, and an option without one does nothing.
                button.OnClick.AddListener(() => option.Callback?.Invoke());
                option.Label = caption;
                // An action has no value to refresh, but it is listed so that its label is let go
                // of on a rebuild.
                shownOptions.Add((option, null, null));
                break;
            case ConsoleOptionKind.Switch:
                option.Label = Label(Fill(row, "Title", 4, 0, 80), option.Title);
                var box = Box(row, "Switch", new(1, 0), new(1, 1), new(-64, 6), new(-4, -6));
                Paint(box, Control);
                var check = Paint(Fill(box, "Check", 4, 4, 4, 4), Accent);
                check.RaycastTarget = false;
                var toggle = box.SceneObject.AddComponent<Toggle>();
                toggle.Checkmark = check;
                // Set before the listener is added, so that building the row only reads the
                // property.
                toggle.SetIsOnWithoutNotify(option.IsOn);
                toggle.OnValueChanged.AddListener(value => option.IsOn = value);
                shownOptions.Add((option, null, toggle));
                break;
            case ConsoleOptionKind.Number:
                option.Label = Label(Fill(row, "Title", 4, 0, 200), option.Title);
                var value = Label(Box(row, "Value", new(1, 0), new(1, 1), new(-152, 0), new(-52, 0)),
                    option.ValueText, 16, Alignment.Center);
                // From the right edge, Less spans -196 to -152, the value -152 to -52 and More -48
                // to -4, all within the 200 units that the title leaves free.
                StepButton(row, "Less", "-", -196, option, -1);
                StepButton(row, "More", "+", -48, option, 1);
                shownOptions.Add((option, value, null));
                break;
            default:
                option.Label = Label(Fill(row, "Title", 4, 0, 200), option.Title);
                var shown = Label(Box(row, "Value", new(1, 0), new(1, 1), new(-196, 0), new(-4, 0)),
                    option.ValueText, 16, Alignment.Right);
                shownOptions.Add((option, shown, null));
                break;
        }
    }

    private void StepButton(LayoutRect row, string name, string caption, float left, ConsoleOption option, int steps)
    {
        var box = Box(row, name, new(1, 0), new(1, 1), new(left, 4), new(left + 44, -4));
        Pressable<Button>(box, caption, out _).OnClick.AddListener(() =>
        {
            option.Step(steps);
            // Refreshes every shown value, as one property's step may change what another returns.
            RefreshValues();
        });
    }

    /// <summary>
    /// An empty filter lets every entry through. Otherwise only the message is searched, ignoring
    /// case, and not the stack trace.
    /// </summary>
    private bool Matches(ConsoleLogEntry entry) =>
        filter.Content.Length == 0 || entry.Message.Contains(filter.Content, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Starts again from the kept log, since the list holds only the lines that passed the previous
    /// filter. Clearing the items also drops the selection, and the view ends on the newest match.
    /// </summary>
    private void Refilter()
    {
        logList.ClearItems();
        foreach (var entry in DevConsole.LogEntries.Where(Matches))
        {
            logList.AddItem(entry);
        }
        logView.VerticalNormalizedPosition = 0;
    }

    private void ShowDetail(object? item) => detail.Content = item is ConsoleLogEntry entry
        ? entry.StackTrace.Length > 0 ? $"{entry.Message}\n{entry.StackTrace}" : entry.Message
        : "";

    private void OnResized(int width, int height) => Place();

    private void Place()
    {
        // Never wider than the screen. At a width of 600 and a share of 0.25, the panel stands 600
        // * 0.75 = 450 to the right of its open position.
        var width = MathF.Min(600, Screen.Width);
        panel.SizeDelta = new Vector2(width, 0);
        panel.AnchoredPosition = new Vector2(width * (1 - shownShare), 0);
    }

    /// <summary>
    /// The event belongs to Screen, not to this panel, and would otherwise keep calling Place on
    /// destroyed objects.
    /// </summary>
    protected override void OnDestroy() => Screen.Resized -= OnResized;
}

using Lumora.Modules.AnimationPlayable;
using Omnir;

/// <summary>
/// Shows the name of the clip that an animated object plays, in a label on a child of it that keeps a unit size and
/// follows the object's mirroring.
/// </summary>
public sealed class ShowAnimationName : Behaviour
{
    /// <summary>The animated object.</summary>
    public Transform? parentTramsform;

    /// <summary>The animated object's animator.</summary>
    public Animator? animator;

    /// <summary>The object's playable-graph controller, whose clip wins over the animator's.</summary>
    public MainAnimationPlayableController? controller;

    /// <summary>The label, set on the prepared object.</summary>
    public TextMesh? textCpmt;

    /// <summary>A scale factor that prepared objects may set; the label's size does not use it.</summary>
    public float factor = 1;

    private string? shownState;

    protected override void Start()
    {
        parentTramsform = Transform.Parent;
        animator = parentTramsform?.GetComponent<Animator>();
        controller = parentTramsform?.GetComponent<MainAnimationPlayableController>();
        Transform.LocalPosition = Vector3.Zero;
    }

    protected override void Update()
    {
        if (animator is null || parentTramsform is null)
        {
            return;
        }
        if (controller is not null)
        {
            if (controller.getCurrentRunClip() is { } clip)
            {
                Show(clip.Name);
            }
        }
        else
        {
            // Asking for the clips makes a list, so it is asked only when the state has changed.
            if (animator.LayerCount == 0)
            {
                return;
            }
            var state = animator.GetCurrentStateInfo(0).Name;
            if (state != shownState)
            {
                if (animator.GetCurrentClipInfo(0) is not [var playing, ..])
                {
                    return;
                }
                shownState = state;
                Show(playing.Clip.Name);
            }
        }
        var scale = parentTramsform.WorldScale;
        Transform.LocalScale = scale / MathF.Abs(scale.X);
    }

    private void Show(string name)
    {
        if (textCpmt is not null && textCpmt.Content != name)
        {
            textCpmt.Content = name;
        }
    }
}

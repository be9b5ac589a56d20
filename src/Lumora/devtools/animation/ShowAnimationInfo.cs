using System.Globalization;
using System.Text;
using Lumora.Modules.TopTips;
using Omnir;

/// <summary>
/// Shows, in a floating tip beside a skeleton, the animation on each of its tracks and how often each has completed.
/// It sits on a child of the animated object and refreshes twice a second.
/// </summary>
public sealed class ShowAnimationInfo : Behaviour
{
    private const float RefreshSeconds = 0.5f;

    /// <summary>The animated object.</summary>
    public Transform? parent;

    /// <summary>The skeleton of the animated object, if it has one.</summary>
    public SkeletonAnimation? skeletonAnimation;

    /// <summary>The skeleton's tracks and their completions.</summary>
    public SkeletonState? animationState;

    /// <summary>The floating tip of this object.</summary>
    public TopTipsNode? m_tipsNode;

    /// <summary>Seconds gathered towards the next refresh.</summary>
    public float timer;

    private readonly StringBuilder stringBuilder = new();
    private readonly Dictionary<string, int> m_animationLoopTimeDic = [];

    /// <summary>Counts one more completion of the entry's animation.</summary>
    public void AnimationComplete(TrackEntry? entry)
    {
        if (entry?.Animation is { } animation)
        {
            m_animationLoopTimeDic[animation.Name] = m_animationLoopTimeDic.GetValueOrDefault(animation.Name) + 1;
        }
    }

    /// <summary>Writes each track's current animation, with its count once it has completed, to the tip.</summary>
    public void GetAnimationInfo()
    {
        if (animationState is not { TrackCount: > 0 } state)
        {
            return;
        }
        stringBuilder.Clear();
        for (var track = 0; track < state.TrackCount; track++)
        {
            if (state.GetCurrent(track)?.Animation is not { } animation)
            {
                continue;
            }
            stringBuilder.Append("Ani: ").Append(animation.Name);
            if (m_animationLoopTimeDic.TryGetValue(animation.Name, out var count))
            {
                stringBuilder.Append(CultureInfo.InvariantCulture, $" LoopCount: {count}");
            }
            stringBuilder.Append('\n');
        }
        m_tipsNode?.SetText(stringBuilder.ToString());
    }

    /// <summary>Moves the tip above its object near the screen's bottom edge, and just below it high up.</summary>
    public void CheckAndMoveNode()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }
        var height = camera.WorldToViewportPoint(Transform.Position).Y;
        if (height <= 0.05f)
        {
            Transform.LocalPosition = new Vector3(0, 7, 0);
        }
        else if (height > 0.5f)
        {
            Transform.LocalPosition = new Vector3(0, -0.1f, 0);
        }
    }

    protected override void Start()
    {
        parent = Transform.Parent;
        skeletonAnimation = parent?.GetComponent<SkeletonAnimation>();
        if (skeletonAnimation is not null)
        {
            animationState = skeletonAnimation.State;
            animationState.Complete -= AnimationComplete;
            animationState.Complete += AnimationComplete;
        }
        m_tipsNode = GetComponent<TopTipsNode>() ?? SceneObject.AddComponent<TopTipsNode>();
    }

    protected override void Update()
    {
        timer += Time.DeltaTime;
        if (timer >= RefreshSeconds)
        {
            GetAnimationInfo();
            timer -= RefreshSeconds;
            CheckAndMoveNode();
        }
    }

    protected override void OnDestroy()
    {
        if (animationState is not null)
        {
            animationState.Complete -= AnimationComplete;
        }
    }
}

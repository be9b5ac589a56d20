using Omnir;

namespace Lumora.Modules.TopTips;

/// <summary>Gives its object a floating label, which follows it ten times a second.</summary>
public sealed class TopTipsNode : Behaviour
{
    public const float UpdateInterval = 0.1f;

    private float timer;

    /// <summary>The label lent to this node while it is enabled.</summary>
    public TopTipsText? Target { get; set; }

    public void UpdateTargetPosition()
    {
        if (Target.IsAlive())
        {
            Target!.Transform.Position = Transform.Position;
        }
    }

    public void SetText(string value) => Target.OrNull()?.SetTextValue(value);

    protected override void OnEnable() => TopTipsManager.AddTopTipsNode(this);

    protected override void OnDisable() => TopTipsManager.RemoveTopTipsNode(this);

    protected override void LateUpdate()
    {
        timer += Time.DeltaTime;
        if (timer >= UpdateInterval)
        {
            timer -= UpdateInterval;
            UpdateTargetPosition();
        }
    }
}

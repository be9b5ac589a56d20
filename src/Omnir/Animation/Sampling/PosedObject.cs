/*
 * Gathers weighted curve values in one channel per property and writes the outcome to a scene
 * object. For each layer, Add is called for the clips and EndLayer then folds their sums into the
 * channel values. Show ends the frame by writing those values through Take, which puts each
 * channel back to its rest value. Rest values are read once, in the constructor.
 */
namespace Omnir;

/// <summary>
/// One object's share of a <see cref="Pose"/>. Only what a clip drives is written, so scripts keep the rest, and a
/// property that no clip drives any more goes back to what it was.
/// </summary>
internal sealed class PosedObject
{
    private readonly SceneObject target;
    private readonly IAnimatedLook? look;
    private readonly Channel[] channels = new Channel[ClipTrack.PropertyCount];
    private (Sprite? Sprite, float Weight) layerSprite;
    private (Sprite? Sprite, bool IsSet) shownSprite;

    public PosedObject(SceneObject target)
    {
        (this.target, look) = (target, target.GetComponent<IAnimatedLook>());
        var transform = target.Transform;
        SetRest(AnimatedProperty.PositionX, transform.LocalPosition, 3);
        // Signed, so that a rest of 350 degrees counts as -10 and blends towards 10 the short way
        // round.
        SetRest(AnimatedProperty.RotationX, SignedAngles(transform.LocalEulerAngles), 3);
        SetRest(AnimatedProperty.ScaleX, transform.LocalScale, 3);
        SetRest(AnimatedProperty.Red, look?.Color ?? Color.White, 4);
        SetRest(AnimatedProperty.Active, Vector4.One * (target.ActiveSelf ? 1 : 0), 1);
    }

    public bool IsAlive => !target.IsDestroyed;

    public void Add(ClipTrack track, float time, float weight)
    {
        for (var index = 0; index < channels.Length; index++)
        {
            if (track.Curves[index] is { } curve)
            {
                channels[index].LayerSum += curve.Evaluate(time) * weight;
                channels[index].LayerWeight += weight;
            }
        }
        // At equal weights the later clip wins. SpriteAt needs at least one key, hence the count
        // check.
        if (track.Sprites.Count > 0 && weight >= layerSprite.Weight)
        {
            layerSprite = (track.SpriteAt(time), weight);
        }
    }

    public void EndLayer(float weight)
    {
        foreach (ref var channel in channels.AsSpan())
        {
            if (channel.LayerWeight > 0 && weight > 0)
            {
                // Clip weights totalling more than 1 are averaged; a total below 1 lets earlier
                // layers or the rest value show through. With a value of 2, clips giving 0 and 10
                // at weights 0.25 and 0.75, and a layer weight of 0.5, the average is 7.5, the
                // share 0.5 and the new value 4.75.
                var share = MathF.Min(channel.LayerWeight, 1) * weight;
                channel.Value = channel.Value * (1 - share) + channel.LayerSum / channel.LayerWeight * share;
                channel.IsDriven = true;
            }
            (channel.LayerSum, channel.LayerWeight) = (0, 0);
        }

        // Pictures cannot be blended: the stronger side wins.
        shownSprite = layerSprite.Weight * weight >= 0.5f ? (layerSprite.Sprite, true) : shownSprite;
        layerSprite = default;
    }

    public void Show()
    {
        if (!IsAlive)
        {
            return;
        }
        var transform = target.Transform;
        if (Take(AnimatedProperty.PositionX, transform.LocalPosition, 3) is { } position)
        {
            transform.LocalPosition = (Vector3)position;
        }
        if (Take(AnimatedProperty.RotationX, transform.LocalEulerAngles, 3) is { } angles)
        {
            transform.LocalEulerAngles = (Vector3)angles;
        }
        if (Take(AnimatedProperty.ScaleX, transform.LocalScale, 3) is { } scale)
        {
            transform.LocalScale = (Vector3)scale;
        }
        ShowLook();
        // Only X is read, and only when Take has filled it, so the present value can be left at
        // default.
        if (Take(AnimatedProperty.Active, default, 1) is { } active)
        {
            target.SetActive(active.X > 0.5f);
        }
    }

    private static Vector3 SignedAngles(Vector3 angles) =>
        new(Maths.DeltaAngle(0, angles.X), Maths.DeltaAngle(0, angles.Y), Maths.DeltaAngle(0, angles.Z));

    private void ShowLook()
    {
        // Also leaves when look is null; the component can be destroyed while its object lives on.
        if (look is not EngineObject { IsDestroyed: false })
        {
            return;
        }
        if (Take(AnimatedProperty.Red, look.Color, 4) is { } color)
        {
            look.Color = (Color)color;
        }
        // A picture has no rest value: once no clip drives it, the last one shown stays.
        if (shownSprite.IsSet)
        {
            look.Sprite = shownSprite.Sprite;
            shownSprite = default;
        }
    }

    private void SetRest(AnimatedProperty first, Vector4 values, int count)
    {
        for (var axis = 0; axis < count; axis++)
        {
            channels[(int)first + axis] = new Channel { Rest = values[axis], Value = values[axis] };
        }
    }

    /// <summary>
    /// The present values with the driven ones replaced, or null when none is; and a clean slate for the next frame.
    /// </summary>
    private Vector4? Take(AnimatedProperty first, Vector4 present, int count)
    {
        var isChanged = false;
        for (var axis = 0; axis < count; axis++)
        {
            ref var channel = ref channels[(int)first + axis];
            // WasDriven causes one more write after driving ends. Value is then back at Rest, so
            // that write restores the property, and later frames leave it to scripts.
            if (channel.IsDriven || channel.WasDriven)
            {
                (present[axis], isChanged) = (channel.Value, true);
            }
            (channel.WasDriven, channel.IsDriven, channel.Value) = (channel.IsDriven, false, channel.Rest);
        }
        return isChanged ? present : null;
    }

    private struct Channel
    {
        public float Rest;
        public float Value;
        public float LayerSum;
        /// <summary>
        /// The weights added since the last EndLayer; at zero, the layer leaves Value as it is.
        /// </summary>
        public float LayerWeight;
        public bool IsDriven;
        public bool WasDriven;
    }
}

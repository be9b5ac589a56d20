/*
 * Translates each reaction into one call on a tween and makes that call for every tween component
 * that GetComponents finds, on showing and on hiding alike.
 */
namespace Omnir;

/// <summary>Drives the tween components of its object whenever the object is shown or hidden.</summary>
public sealed class TweenVisualManager : Behaviour
{
    public TweenReaction WhenEnabled { get; set; } = TweenReaction.Restart;

    public TweenReaction WhenDisabled { get; set; } = TweenReaction.Rewind;

    protected override void OnEnable() => React(WhenEnabled);

    protected override void OnDisable() => React(Owner.IsDoomed ? TweenReaction.None : WhenDisabled);

    private void React(TweenReaction reaction)
    {
        Action<Tween>? action = reaction switch
        {
            TweenReaction.Play => tween => tween.Play(),
            TweenReaction.Restart => tween => tween.Restart(),
            TweenReaction.Pause => tween => tween.Pause(),
            TweenReaction.Rewind => tween => tween.Rewind(),
            TweenReaction.Complete => tween => tween.Complete(),
            TweenReaction.Kill => tween => tween.Kill(),
            _ => null,
        };
        foreach (var component in GetComponents<TweenComponent>())
        {
            // With a null action the argument is not evaluated either, so None makes no tween; the
            // other reactions make one that does not exist yet, even where PlayOnStart is off.
            action?.Invoke(component.Tween);
        }
    }
}

namespace Omnir;

/// <summary>The ears for spatial sounds. Without one they are heard from the world's origin.</summary>
public sealed class AudioListener : Behaviour
{
    private static List<AudioListener> Listeners => Engine.Current.GetSystem<AudioSystem>().Listeners;

    protected override void OnEnable() => Listeners.Add(this);

    protected override void OnDisable() => Listeners.Remove(this);
}

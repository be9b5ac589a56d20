using Omnir;

namespace Lumora.Modules.Audio;

/// <summary>The pool of sleeping players. The one that has slept longest is handed out first.</summary>
public sealed class AudioPlayManager
{
    private const string SleepingName = "SleepObject";
    private const int BatchSize = 10;

    private readonly Queue<AudioPlay> sleepPool = new();
    private readonly Transform parent;

    public AudioPlayManager(Transform transform)
    {
        parent = transform;
        Initial();
    }

    /// <summary>Adds ten sleeping players.</summary>
    public void Initial()
    {
        for (var count = 0; count < BatchSize; count++)
        {
            AddPoolObject();
        }
    }

    /// <summary>Adds one player, which sleeps whatever <paramref name="isActive"/> says.</summary>
    public void AddPoolObject(bool isActive = false)
    {
        var owner = new SceneObject(SleepingName);
        owner.Transform.SetParent(parent, keepWorldPose: false);
        ReleaseAudioPlay(owner.AddComponent<AudioPlay>());
    }

    /// <summary>Wakes a player and gives its object a name.</summary>
    public AudioPlay GetAudioPlay(string name)
    {
        if (sleepPool.Count == 0)
        {
            AddPoolObject();
        }
        var player = sleepPool.Dequeue();
        player.SetTag(name);
        return player;
    }

    public void ReleaseAudioPlay(AudioPlay audioPlay)
    {
        audioPlay.Name = SleepingName;
        audioPlay.Transform.SetAsLastSibling();
        audioPlay.SceneObject.SetActive(false);
        audioPlay.Initial(this);
        sleepPool.Enqueue(audioPlay);
    }
}

namespace Omnir;

/// <summary>
/// Blends clips for an object and those below it. The clips of a layer are added by weight, each layer is laid over
/// those before it, and <see cref="Show"/> writes the result.
/// </summary>
internal sealed class Pose(Component player)
{
    private readonly Dictionary<string, PosedObject> objects = [];
    private readonly Queue<AnimationEvent> events = new();

    public void Add(ClipCursor cursor, float weight)
    {
        if (weight <= 0)
        {
            return;
        }
        foreach (var track in cursor.Clip.Tracks)
        {
            Find(track.Path)?.Add(track, cursor.TimeInClip, weight);
        }
    }

    public void EndLayer(float weight)
    {
        foreach (var posed in objects.Values)
        {
            posed.EndLayer(weight);
        }
    }

    public void Queue(AnimationEvent passed) => events.Enqueue(passed);

    /// <summary>
    /// Writes the blend to the objects, and then raises the events, whose receivers may change anything.
    /// </summary>
    public void Show()
    {
        foreach (var posed in objects.Values)
        {
            posed.Show();
        }
        while (events.TryDequeue(out var passed))
        {
            if (player.IsAlive() && !player.SceneObject.SendMessage(passed.FunctionName, passed))
            {
                player.SceneObject.SendMessage(passed.FunctionName, passed.StringParameter ?? "");
            }
        }
    }

    private PosedObject? Find(string path)
    {
        if (objects.TryGetValue(path, out var known) && known.IsAlive)
        {
            return known;
        }
        return player.Transform.Find(path) is { } found ? objects[path] = new PosedObject(found.SceneObject) : null;
    }
}

namespace Omnir;

/// <summary>Calls the enabled components of an object that implement an interface.</summary>
internal static class Handlers<THandler> where THandler : class
{
    // Physics events never nest, so one list serves them all.
    private static readonly List<THandler> Found = [];

    public static void Call<TEvent>(SceneObject? target, TEvent data, Action<THandler, TEvent> call)
    {
        target.OrNull()?.GetComponents(Found);
        foreach (var handler in Found)
        {
            if (handler is Behaviour { IsActiveAndEnabled: true })
            {
                EngineLog.Guard(static each => each.call(each.handler, each.data), (call, handler, data));
            }
        }
        Found.Clear();
    }
}

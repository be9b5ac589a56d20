namespace Lumora.Framework.Base.Singleton;

/// <summary>A manager that is one plain object, made on first use. Main thread only.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    private static T? instance;

    public static T Instance
    {
        get
        {
            if (instance is null)
            {
                // Recorded first, so that Init may itself use the instance.
                instance = new T();
                instance.Init();
            }
            return instance;
        }
    }

    /// <summary>Forgets the instance; the next use makes a new one.</summary>
    public static void Release() => instance = null;

    public virtual bool Init() => true;
}

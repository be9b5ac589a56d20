using System.Collections;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Launches something towards the target: at a steady rate, or a number of times at once.</summary>
[LuaExport]
public abstract class FvSpawner : FvAimer
{
    public float SpawnsPerSecond = 10;
    public bool IsLoop = true;

    /// <summary>The spawns still owed when not looping.</summary>
    public int launchCounts;

    private FvManager? manager;

    /// <summary>Whether spawning is under way.</summary>
    public bool HasLaunch { get; private set; }

    protected FvManager Manager => manager ??= FvManager.Find();

    /// <summary>Owes so many more spawns, and starts spawning unless that is under way.</summary>
    public void StartSpawning(int counts)
    {
        launchCounts += counts;
        if (!HasLaunch)
        {
            Start2();
            HasLaunch = true;
            StartRoutine(Spawn());
        }
    }

    public void StopSpawning()
    {
        HasLaunch = false;
        StopAllRoutines();
    }

    /// <summary>Finds what spawning needs. It may be called again: a script can start spawning before Start.</summary>
    protected virtual void Start2()
    {
    }

    protected abstract void DoSpawn();

    protected override void Start()
    {
        Start2();
        if (Active)
        {
            StartSpawning(0);
        }
    }

    /// <summary>The routine ends when the object is switched off, and must be able to start again.</summary>
    protected override void OnDisable() => HasLaunch &= SceneObject.ActiveInHierarchy;

    private IEnumerator Spawn()
    {
        for (var isLoop = IsLoop; isLoop;)
        {
            DoSpawn();
            yield return new WaitForSeconds(1 / SpawnsPerSecond);
        }
        for (; launchCounts > 0; launchCounts--)
        {
            DoSpawn();
        }
        HasLaunch = false;
    }
}

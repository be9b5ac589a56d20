namespace Lumora.SubAppSys;

/// <summary>How far a sub-app has come in its life.</summary>
public enum StateValue
{
    Loaded = 0,
    Starting = 1,
    Running = 2,
    Unloaded = 3,
}

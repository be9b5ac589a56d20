namespace Lumora.Prefs;

/// <summary>Decides where and how preference stores are kept.</summary>
public interface IFactory
{
    Preferences Create(string? name);
}

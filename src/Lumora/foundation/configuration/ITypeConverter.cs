namespace Lumora.Modules.Configurations;

/// <summary>Turns stored configuration values into the types it supports.</summary>
public interface ITypeConverter
{
    bool Support(Type type);

    object? Convert(Type type, object? value);
}

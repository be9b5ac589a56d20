namespace Lumora;

/// <summary>Writes the values of one exact type as JSON.</summary>
public interface ILMJsonCustomSerializer
{
    Type TargetType { get; }

    string Serialize(object value);
}

using System.Diagnostics.CodeAnalysis;
using Omnir;

namespace Lumora;

/// <summary>Reads JSON leniently and writes any value as compact JSON, from any thread.</summary>
public static class LMJson
{
    /// <summary>The deepest nesting that is read or written; it keeps hostile text and cycles off the stack.</summary>
    public const int MaxDepth = 512;

    /// <summary>The first value in the text, wrapped at every depth; null when there is none.</summary>
    /// <exception cref="LMJsonDeserializeException">The text is cut short, badly escaped or too deep.</exception>
    public static LMJsonObject? Deserialize(string? json, LMJsonOptions? options = null) =>
        (LMJsonObject?)Read(json, wrap: true, options);

    /// <summary>As <see cref="Deserialize"/>, but a failure is logged and gives null.</summary>
    public static LMJsonObject? DeserializeSafeMode(string? json, LMJsonOptions? options = null) =>
        Safely(() => Deserialize(json, options));

    /// <summary>The first value in the text as null, bool, long, double, string, list or dictionary.</summary>
    /// <exception cref="LMJsonDeserializeException">The text is cut short, badly escaped or too deep.</exception>
    public static object? DeserializeWithoutWrapper(string? json, LMJsonOptions? options = null) =>
        Read(json, wrap: false, options);

    /// <summary>As <see cref="DeserializeWithoutWrapper"/>, but a failure is logged and gives null.</summary>
    public static object? DeserializeWithoutWrapperSafeMode(string? json, LMJsonOptions? options = null) =>
        Safely(() => DeserializeWithoutWrapper(json, options));

    /// <exception cref="LMJsonSerializeException">A member cannot be read, or the value holds itself.</exception>
    public static string Serialize(object? value, LMJsonOptions? options = null)
    {
        try
        {
            return LMJsonSerializer.Serialize(value, options);
        }
        catch (Exception failure) when (failure is not LMJsonSerializeException)
        {
            throw new LMJsonSerializeException(failure);
        }
    }

    /// <summary>As <see cref="Serialize"/>, but a failure is logged and gives null.</summary>
    public static string? SerializeSafeMode(object? value, LMJsonOptions? options = null) =>
        Safely(() => Serialize(value, options));

    [return: MaybeNull]
    internal static T Safely<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception failure)
        {
            EngineLog.Exception(failure);
            return default;
        }
    }

    private static object? Read(string? json, bool wrap, LMJsonOptions? options)
    {
        if (string.IsNullOrWhiteSpace(json))
        {
            return null;
        }

        try
        {
            return new LMJsonParser(json, wrap, options).ReadValue();
        }
        catch (Exception failure) when (failure is not LMJsonDeserializeException)
        {
            throw new LMJsonDeserializeException(failure);
        }
    }
}

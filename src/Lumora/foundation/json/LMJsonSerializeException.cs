namespace Lumora;

/// <summary>A value could not be written as JSON; the inner exception says why.</summary>
public class LMJsonSerializeException(Exception cause) : Exception("无法将当前对象序列化成json", cause);

namespace Lumora;

/// <summary>A text could not be read as JSON; the inner exception says why and where.</summary>
public class LMJsonDeserializeException(Exception cause) : Exception("无法反序列化当前json字符串", cause);

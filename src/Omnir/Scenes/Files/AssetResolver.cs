namespace Omnir;

/// <summary>Gives the asset of a type at an address; one that only checks or lists addresses gives null.</summary>
/// <param name="place">Where the address is written, for the error when there is no such asset.</param>
public delegate EngineObject? AssetResolver(string address, Type type, DataNode place);

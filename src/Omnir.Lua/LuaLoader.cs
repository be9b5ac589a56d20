namespace Omnir.Lua;

/// <summary>
/// Answers a <c>require</c> with the script's bytes, or null to let the next loader try. It may replace the module name
/// with the path it used, which then shows in error messages.
/// </summary>
public delegate byte[]? LuaLoader(ref string name);

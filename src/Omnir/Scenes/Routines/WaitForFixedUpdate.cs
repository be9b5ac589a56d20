namespace Omnir;

/// <summary>Resumes a routine at the end of the next fixed step.</summary>
public sealed class WaitForFixedUpdate;

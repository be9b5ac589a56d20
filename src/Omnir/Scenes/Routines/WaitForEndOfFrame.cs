namespace Omnir;

/// <summary>Resumes a routine when the cameras and canvases have drawn, so that it can read the screen.</summary>
public sealed class WaitForEndOfFrame;

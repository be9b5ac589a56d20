using Omnir;

namespace Lumora.Modules.External.Fluvia;

/// <summary>The segment between two points.</summary>
public record struct Line(Vector3 P1, Vector3 P2);

using Omnir;

namespace Lumora.Modules.External.Fluvia;

/// <summary>The colours of the physics gizmos, and the colour that liquid has unless given another.</summary>
public static class FvColors
{
    public static readonly Color DefaultParticleCol = new(0.337f, 0.4f, 0.8f, 0.486f);
    public static readonly Color Selected = new(0, 1, 1);
    public static readonly Color StaticAwake = new(0, 1, 0);
    public static readonly Color StaticAsleep = new(0, 0.7f, 0);
    public static readonly Color StaticInactive = new(0, 0.3f, 0);
    public static readonly Color DynamicAwake = new(1, 1, 0);
    public static readonly Color DynamicAsleep = new(0.7f, 0.7f, 0);
    public static readonly Color DynamicInActive = new(0.3f, 0.3f, 0);
    public static readonly Color KinematicAwake = new(1, 0.54f, 0);
    public static readonly Color KinematicAsleep = new(0.7f, 0.37f, 0);
    public static readonly Color KinematicInActive = new(0.3f, 0, 0);
    public static readonly Color Sensor = new(0.75f, 0.1f, 0.75f);
    public static readonly Color ParticleGroup = new(0, 0.5f, 1);
    public static readonly Color Joint = new(1, 0.24f, 0.58f);
    public static readonly Color Raycast = new(0.6f, 0.6f, 0.6f);
}

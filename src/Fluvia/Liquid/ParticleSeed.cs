namespace Fluvia;

/// <summary>What the particles made by one call have in common. The colour's channels run from 0 to 255.</summary>
internal readonly record struct ParticleSeed(ParticleFlags Flags, Vector4 Colour, float Lifetime, int UserData);

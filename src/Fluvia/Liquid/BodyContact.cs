namespace Fluvia;

/// <summary>A particle within a diameter of a fixture.</summary>
/// <param name="Normal">Points from the fixture to the particle.</param>
/// <param name="Distance">From the fixture to the particle's centre; negative inside the fixture.</param>
/// <param name="Weight">From 0 a diameter away to 1 on the fixture's surface.</param>
internal readonly record struct BodyContact(
    int Particle, BodyFixture Fixture, Vector2 Normal, float Distance, float Weight);

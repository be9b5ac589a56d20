namespace Omnir;

/// <summary>The points of a frame at which routines resume.</summary>
internal enum RoutinePoint
{
    Update,
    FixedStep,
    EndOfFrame,
}

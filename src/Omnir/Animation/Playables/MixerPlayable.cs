/*
 * Evaluation is inherited: inputs blend by weights that need not total 1.
 */
namespace Omnir;

/// <summary>Blends several playables.</summary>
public sealed class MixerPlayable : Playable
{
    public MixerPlayable(int inputCount = 0) => InputCount = inputCount;
}

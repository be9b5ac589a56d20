namespace Omnir;

/// <summary>Where a layer of an animator stands.</summary>
/// <param name="Length">The clip's length in seconds.</param>
/// <param name="NormalizedTime">The lengths played: 2.5 is halfway through the third loop.</param>
public readonly record struct AnimatorStateInfo(
    string Name, float Length, float NormalizedTime, float Speed, bool IsLooping)
{
    public bool IsName(string name) => Name == name;
}

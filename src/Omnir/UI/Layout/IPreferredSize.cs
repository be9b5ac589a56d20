namespace Omnir;

/// <summary>
/// A component whose content has a size of its own, which a <see cref="SizeFitter"/> can give its object.
/// </summary>
public interface IPreferredSize
{
    float PreferredWidth { get; }

    /// <summary>The height that the content needs at the object's present width.</summary>
    float PreferredHeight { get; }
}

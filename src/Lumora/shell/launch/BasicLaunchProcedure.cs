namespace Lumora.Framework.Launcher;

/// <summary>A launch procedure whose start-up is its <see cref="Build"/>.</summary>
public abstract class BasicLaunchProcedure : ILaunchProcedure
{
    /// <inheritdoc/>
    public abstract string? ProjectCode { get; }

    /// <inheritdoc/>
    public void BuildStartup() => Build();

    /// <inheritdoc/>
    public abstract void Launch();

    /// <summary>Fills the sub-app system's three roles.</summary>
    protected abstract void Build();
}

using System.Collections;
using System.Globalization;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

#pragma warning disable CS8981 // Scenes name the component in lower case.

/// <summary>Shows the number of particles in the scene, twice a second.</summary>
[LuaExport]
public sealed class counter : Behaviour
{
    public TextMesh? txt;

    private const float Interval = 0.5f;

    /// <summary>The routine that keeps the text up to date.</summary>
    public IEnumerator howmany()
    {
        var manager = FvManager.Find();
        while (true)
        {
            yield return new WaitForSeconds(Interval);
            var count = manager.ParticleSystems.Sum(system => system.Particles.Length);
            (txt ?? GetComponent<TextMesh>())?.Content = count.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void Start() => StartRoutine(howmany());
}

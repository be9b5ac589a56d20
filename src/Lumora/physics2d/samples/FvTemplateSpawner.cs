using Fluvia;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Throws copies of a body, each turned at random; the way to the target is the impulse.</summary>
[LuaExport]
public sealed class FvTemplateSpawner : FvSpawner
{
    /// <summary>An object with an <see cref="FvBody"/>.</summary>
    public SceneObject? Template;

    protected override void DoSpawn()
    {
        var original = Template?.GetComponent<FvBody>()
            ?? throw new InvalidOperationException($"The spawner \"{Name}\" needs a template with an FvBody.");
        var (position, impulse) = (Transform.Position, getdiff());
        var body = Instantiate(original, position, Quaternion.Euler(0, 0, -360 * Random.Shared.NextSingle()));
        body.Initialise(Manager);
        FvAPIBody.ApplyLinearImpulseToBody(body.GetPtr(), impulse.X, impulse.Y, position.X, position.Y, wake: true);
    }
}

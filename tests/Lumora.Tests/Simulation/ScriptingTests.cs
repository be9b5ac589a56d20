/*
 * Drives the physics, liquid and slicing modules from one Lua script and checks what they report
 * back to it. The script registers its handlers, adds a drop and cuts the soil; the frames stepped
 * afterwards let the handlers run. The notes are compared as one string, so their order counts
 * too.
 */
using Lumora.Tests.Scripting;
using static Lumora.Tests.Simulation.PhysicsScenes;

namespace Lumora.Tests.Simulation;

public sealed class ScriptingTests : IDisposable
{
    private readonly ScriptRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_script_digs_pours_and_hears_of_contacts_drained_water_and_new_pieces()
    {
        rig.Write("Soil", "return { newWith = function() end, start = function() note('soil') end }");
        // The soil spans x -4 to 4, so the cut from -1 to 1 leaves ground under the duck at 3 and
        // opens a shaft from the drop at 0 to the drain, whose top is y = -3.
        rig.Engine.Open(
            $$"""
            { 'name': 'Earth', 'components': [
              { 'type': 'Slice.SliceManager' }, { 'type': 'Fv.FvParticleSystem' } ] },
            { 'name': 'Soil', 'components': [ { 'type': 'Fv.FvBody' }, { 'type': 'Slice.BodySlicer' },
              { 'type': 'Fv.FvFixtureChainShape', 'pointsList': [[-4,-2],[4,-2],[4,0],[-4,0]] },
              { 'type': 'Lumora.Framework.Scripting.LuaBehaviour', 'script': 'Soil' } ] },
            { 'name': 'Drain', 'position': [0, -4], 'components': [
              { 'type': 'Fv.FvFixtureBox', 'Size': [9, 2] }, { 'type': 'Fv.FvParticleDestroyer' } ] },
            {{Body("Duck", "'position': [3, 1]")}}
            """,
            "'UseContactListener': true,");
        rig.Engine.Step();
        // Discards the note from the soil's own start, so the one expected below comes from the
        // piece cut off.
        rig.TakeNotes();

        rig.Run("""
            local Fv, V, find = Lumora.Modules.External.Fluvia, Omnir.Vector3, Omnir.SceneObject.Find
            local duck = find("Duck"):GetComponent(Fv.FvBody)
            duck:RegisterHandler(function(contact)
              note("landed", contact.IsTouching)
              duck:Delete()
            end)
            find("Drain"):GetComponent(Fv.FvParticleDestroyer):SetDestroyListener(function(counts)
              note("drained", counts[0], counts[3])
            end)

            local acid = Omnir.SceneObject("Acid"):AddComponent(Fv.FvParticleGroupCircle)
            acid.Radius, acid.UserData, acid.ParticlesMaterial = 0.01, 2, Fv.FvParticleMaterial()
            acid:Initialise(find("Earth"):GetComponent(Fv.FvParticleSystem))

            local knife = find("Earth"):GetComponent(Lumora.Modules.External.Slice2D.SliceManager)
            note(knife:Slice({ V(-1, -3, 0), V(1, -3, 0), V(1, 1, 0), V(-1, 1, 0) }, "Default"))
            """);
        rig.Engine.StepFor(2);

        Assert.Empty(rig.Engine.Log.Errors);
        // The piece's start runs before Slice returns, hence soil before true.
        Assert.Equal("soil, true, landed true, drained 1 1", rig.TakeNotes());
    }
}

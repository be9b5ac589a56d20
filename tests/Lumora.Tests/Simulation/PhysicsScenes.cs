using System.Text;
using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.Simulation;

/// <summary>Opens physics scenes written as a scene file's objects, with single quotes and short type names.</summary>
internal static class PhysicsScenes
{
    /// <summary>A floor whose top lies along y = 0.</summary>
    public const string Floor = """
        { 'name': 'Floor', 'position': [0, -0.5], 'components': [
          { 'type': 'Fv.FvBody' }, { 'type': 'Fv.FvFixtureBox', 'Size': [40, 1] } ] }
        """;

    /// <summary>Loads the objects beside a manager. Each frame from then on is one physics step.</summary>
    public static void Open(this TestEngine engine, string objects, string managerSettings = "")
    {
        var manager = $"{{ 'name': 'Physics', 'components': [ {{ {managerSettings} 'type': 'Fv.FvManager' }} ] }}";
        var text = $"{{ 'objects': [ {manager}, {objects} ] }}"
            .Replace('\'', '"')
            .Replace("Fv.", "Lumora.Modules.External.Fluvia.")
            .Replace("Slice.", "Lumora.Modules.External.Slice2D.");
        var file = SceneFile.Parse(Encoding.UTF8.GetBytes(text), "Physics.scene");
        Time.FixedDeltaTime = TestEngine.FrameTime;
        Scenes.Load("Physics", "Physics.scene", () => file.Build(Picture), LoadSceneMode.Single);
        engine.Step();
    }

    public static T Find<T>(string name) where T : class => SceneObject.Find(name)!.GetComponent<T>()!;

    public static Vector3 PositionOf(string name) => SceneObject.Find(name)!.Transform.Position;

    /// <summary>A dynamic body with one fixture, a box half a unit wide unless another is given.</summary>
    public static string Body(string name, string place, string fixture = "'type': 'Fv.FvFixtureBox'") => $$"""
        { 'name': '{{name}}', {{place}}, 'components': [
          { 'type': 'Fv.FvBody', 'BodyType': 'Dynamic', 'LinearDamping': 0 }, { {{fixture}} } ] }
        """;

    public static List<Vector3> Rectangle(float left, float bottom, float right, float top) =>
        [new(left, bottom), new(right, bottom), new(right, top), new(left, top)];

    public static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.03f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    /// <summary>Every address gives a picture 400 pixels square, in four colours.</summary>
    private static EngineObject Picture(string address, Type type, DataNode place) =>
        type == typeof(Sprite) ? Sprite.Create(Pictures.Quarters(400)) : Pictures.Quarters(400);
}

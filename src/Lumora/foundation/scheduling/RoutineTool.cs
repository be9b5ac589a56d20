using Lumora.Framework.Base.Singleton;

namespace Lumora.Framework.Base.Tools;

/// <summary>The component on which to start routines that must survive scene loads.</summary>
public class RoutineTool : SceneSingleton<RoutineTool>;

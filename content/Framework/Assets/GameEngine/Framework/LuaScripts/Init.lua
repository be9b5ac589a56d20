-- The framework's first script: the globals that every module may use.

Class = require("GameEngine.Framework.LuaScripts.Class")
cjson = require("cjson")

Events = Lumora.Modules.EventListener.CustomEventListener
Scenes = Omnir.Scenes

-- A debug build opens the developers' console and the frame-rate overlay, once for the whole run.
if Lumora.Framework.Scripting.LuaManager.GetDebug() then
  Lumora.Modules.DebugConsole.DebugConsoleManager.Init()
  if not Omnir.SceneObject.Find("DebugInfo") then
    local overlay = Omnir.EngineObject.Instantiate(Omnir.Resources.Load("DebugInfo"))
    overlay.Name = "DebugInfo"
    Omnir.EngineObject.KeepAcrossScenes(overlay)
  end
end

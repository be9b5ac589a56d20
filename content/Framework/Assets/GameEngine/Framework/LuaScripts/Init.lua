-- The framework's first script: the globals that every module may use.

Class = require("GameEngine.Framework.LuaScripts.Class")
cjson = require("cjson")

Events = Lumora.Modules.EventListener.CustomEventListener
Scenes = Omnir.Scenes

-- A debug build opens the developers' console and the frame-rate overlay, once for the whole run.
if Lumora.Framework.Scripting.LuaManager.GetDebug() then
  Lumora.Modules.DebugConsole.DebugConsoleManager.Init()
  -- An app that builds in no overlay, as in a test of the scripts alone, goes without one.
  local template = Omnir.Resources.Load("DebugInfo")
  if template and not Omnir.SceneObject.Find("DebugInfo") then
    local overlay = Omnir.EngineObject.Instantiate(template)
    overlay.Name = "DebugInfo"
    Omnir.EngineObject.KeepAcrossScenes(overlay)
  end
end

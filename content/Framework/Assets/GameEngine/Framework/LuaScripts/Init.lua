-- The framework's first script: the globals that every module may use.

Class = require("GameEngine.Framework.LuaScripts.Class")
cjson = require("cjson")

Events = Lumora.Modules.EventListener.CustomEventListener
Scenes = Omnir.Scenes

-- The content's language, chosen once from the host's: later games keep whatever a script has chosen since. A
-- host that names none leaves the first, English.
local Localization = Lumora.Modules.Localization.LocalizationHelper
local hostLanguage = Lumora.Modules.Native.NativeProtocol.GetLanguage()
if Localization.Code == "" and hostLanguage ~= "" then
  Localization.InitGameLanguage(hostLanguage)
end

-- A debug build opens the developers' console and the frame-rate overlay, once for the whole run.
-- A host that prepares no overlay, as in a bare script environment, gets the console alone.
if Lumora.Framework.Scripting.LuaManager.GetDebug() then
  Lumora.Modules.DebugConsole.DebugConsoleManager.Init()
  local prepared = Omnir.Resources.Load("DebugInfo")
  if prepared and not Omnir.SceneObject.Find("DebugInfo") then
    local overlay = Omnir.EngineObject.Instantiate(prepared)
    overlay.Name = "DebugInfo"
    Omnir.EngineObject.KeepAcrossScenes(overlay)
  end
end

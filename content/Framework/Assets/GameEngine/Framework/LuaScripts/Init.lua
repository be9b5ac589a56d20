-- The framework's first script: the globals that every module may use.

Class = require("GameEngine.Framework.LuaScripts.Class")
cjson = require("cjson")

Events = Lumora.Modules.EventListener.CustomEventListener
Scenes = Omnir.Scenes

-- The content's language, chosen once from the host's: later games keep whatever a script has chosen since.
local Localization = Lumora.Modules.Localization.LocalizationHelper
if Localization.Code == "" then
  Localization.InitGameLanguage(Lumora.Modules.Native.NativeProtocol.GetLanguage())
end

-- The framework's first script: the globals that every module may use.

Class = require("GameEngine.Framework.LuaScripts.Class")
cjson = require("cjson")

Events = Lumora.Modules.EventListener.CustomEventListener
Scenes = Omnir.Scenes

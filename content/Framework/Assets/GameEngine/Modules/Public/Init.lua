-- The shared modules' first script: what every game may lean on, ready before GameBase starts.

Navigation = require("MainGame.Common.LuaScripts.Navigation")

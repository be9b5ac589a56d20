---@meta
-- Written by scripts/lua-reference.sh; do not edit.

Lumora = {}
Lumora.AnimationPreview = {}
Lumora.App = {}
Lumora.Framework = {}
Lumora.Framework.App = {}
Lumora.Framework.Assets = {}
Lumora.Framework.Events = {}
Lumora.Framework.ExtensionMethods = {}
Lumora.Framework.Scripting = {}
Lumora.Framework.Tools = {}
Lumora.Framework.Utilities = {}
Lumora.Modules = {}
Lumora.Modules.AnimationPlayable = {}
Lumora.Modules.Animators = {}
Lumora.Modules.Audio = {}
Lumora.Modules.Data = {}
Lumora.Modules.DebugConsole = {}
Lumora.Modules.Effect = {}
Lumora.Modules.EventListener = {}
Lumora.Modules.External = {}
Lumora.Modules.External.Fluvia = {}
Lumora.Modules.External.MathLib = {}
Lumora.Modules.External.Slice2D = {}
Lumora.Modules.Localization = {}
Lumora.Modules.Native = {}
Lumora.Modules.Network = {}
Lumora.Modules.SubAppSys = {}
Lumora.Modules.Touch = {}
Omnir = {}
Quillo = {}
System = {}
System.Collections = {}
System.Collections.Generic = {}
Vexo = {}
Vexo.LuaBundle = {}

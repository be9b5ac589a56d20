---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Hands its camera's picture to a script, which draws the finished picture, through a material or not.
---@class Lumora.Framework.Scripting.ScreenPostProcessingEffects: Omnir.Behaviour
---@field scriptEnv table? The script's table, which the callback receives as its first argument.
---@field onRenderImage (fun(arg1: table, arg2: Omnir.RenderTexture, arg3: Omnir.RenderTexture))? The script's function "onRenderImage"; without one the camera's picture is shown as it is.
---@overload fun(): Lumora.Framework.Scripting.ScreenPostProcessingEffects
Lumora.Framework.Scripting.ScreenPostProcessingEffects = {}

---Keeps the script's table and reads its function "onRenderImage".
---@param thisLuaScript table
function Lumora.Framework.Scripting.ScreenPostProcessingEffects:Init(thisLuaScript) end

---Lets the script draw the destination; one that draws nothing leaves the source on the screen.
---@param source Omnir.RenderTexture
---@param destination Omnir.RenderTexture
function Lumora.Framework.Scripting.ScreenPostProcessingEffects:OnRenderImage(source, destination) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A GLSL program that colours triangles. It is compiled when it is first drawn with.
---@class Omnir.Shader: Omnir.EngineObject
---@overload fun(name: string, source: string): Omnir.Shader
---@field Blend Omnir.BlendMode # (read-only)
---@field IsSolid boolean # (read-only) Whether it writes depth. Solid things are drawn before all others.
Omnir.Shader = {}

---A built-in shader, such as "Sprites/Default"; null when there is none of that name.
---@param name string
---@return Omnir.Shader?
function Omnir.Shader.Find(name) end

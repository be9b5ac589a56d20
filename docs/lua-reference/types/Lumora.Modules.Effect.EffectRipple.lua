---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Shows a picture on a grid whose texture coordinates a damped wave bends, so touches ripple it.
---@class Lumora.Modules.Effect.EffectRipple: Omnir.Behaviour
---@field StepTime number # (static, read-only) The time between two steps of the wave: 45 a second.
---@field MaxNodes integer # (static, read-only) The most nodes that a grid may have.
---@field texture Omnir.Texture?
---@field textureScale number
---@field gridSize number The side of a grid cell, in texture pixels.
---@field rippleStrength number How long the water keeps moving: 1 calms it at once, higher values let it ring longer.
---@field anchor Omnir.Vector2 The pivot of the picture, as fractions of its size.
---@field col integer # (read-only) The grid's nodes across.
---@field row integer # (read-only) The grid's nodes up.
---@field width number # (read-only) The picture's width in local units; -1 until a texture is set.
---@field height number # (read-only)
---@field DampingFactor number # (read-only) The damping factor of the wave, from `rippleStrength`.
---@overload fun(): Lumora.Modules.Effect.EffectRipple
Lumora.Modules.Effect.EffectRipple = {}

---@param texture? Omnir.Texture
function Lumora.Modules.Effect.EffectRipple:SetTexture(texture) end

---Builds a new grid over the texture, with calm water.
---@param anchorPoint? Omnir.Vector2
function Lumora.Modules.Effect.EffectRipple:SetMeshData(anchorPoint) end

---Puts the grid on the mesh afresh.
function Lumora.Modules.Effect.EffectRipple:UpdateMeshData() end

---Moves the picture about its object; the water goes on as it was.
---@param anchorX number
---@param anchorY number
function Lumora.Modules.Effect.EffectRipple:SetAnchor(anchorX, anchorY) end

---@param strength number
function Lumora.Modules.Effect.EffectRipple:SetRippleStrength(strength) end

---The same touch at the pointer: the first finger, or else the mouse.
---@param strength? number
---@param radius? number
---@overload fun(self: Lumora.Modules.Effect.EffectRipple, screenPos: Omnir.Vector2, strength?: number, radius?: number)
function Lumora.Modules.Effect.EffectRipple:DoTouch(strength, radius) end

---One step of the wave.
function Lumora.Modules.Effect.EffectRipple:UpdateOnce() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Turns a sprite into a surface that scripts paint on by stamping other objects' sprites into it.
---@class Lumora.Modules.Effect.DrawTexture: Omnir.Behaviour
---@field TextureProperty string # (static, read-only) The texture property of the renderer's material that shows the drawing.
---@field size Omnir.Vector2 The drawing area in world units; it must be set before the first stamp.
---@field anchor Omnir.Vector2 The pivot of the area, as fractions of its size.
---@field rt Omnir.RenderTexture? # (read-only) The drawing; null until the area has a size.
---@field spr Omnir.SpriteRenderer? # (read-only) The object's own renderer.
---@overload fun(): Lumora.Modules.Effect.DrawTexture
Lumora.Modules.Effect.DrawTexture = {}

---Takes a render texture of the area's size from the pool unless it has one, shows it and clears it.
function Lumora.Modules.Effect.DrawTexture:Init() end

---Gives the renderer a blank sprite of the area's size, which places what the drawing shows.
function Lumora.Modules.Effect.DrawTexture:resetSprite() end

---@param anchor Omnir.Vector2
function Lumora.Modules.Effect.DrawTexture:SetAnchor(anchor) end

---@return Omnir.RenderTexture?
function Lumora.Modules.Effect.DrawTexture:GetRenderTexture() end

---Makes the whole drawing transparent.
function Lumora.Modules.Effect.DrawTexture:Clear() end

---Hands the drawing back to the pool. Drawing again needs `Init` first.
function Lumora.Modules.Effect.DrawTexture:Release() end

---Stamps the sprite of an object where it lies over the area, turned and scaled as it is.
---@param go Omnir.SceneObject
function Lumora.Modules.Effect.DrawTexture:Draw(go) end

---The four corners of a brush in the area, from (0, 0) at its lower left to (1, 1) at its upper right, and the texture coordinates of those corners.
---@param spr Omnir.SpriteRenderer
---@param vectors Sequence<Omnir.Vector3>
---@param texCoords Sequence<Omnir.Vector2>
function Lumora.Modules.Effect.DrawTexture:getVectorsAndTexCoords(spr, vectors, texCoords) end

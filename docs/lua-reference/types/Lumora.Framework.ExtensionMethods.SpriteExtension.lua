---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Copies skinning data from one sprite's mesh to another's.
---@class Lumora.Framework.ExtensionMethods.SpriteExtension
Lumora.Framework.ExtensionMethods.SpriteExtension = {}

---@param target Omnir.Sprite
---@param reference Omnir.Sprite
function Lumora.Framework.ExtensionMethods.SpriteExtension.InjectBoneWeights(target, reference) end

---Copies the bone weights, starting over at the first for as long as the target has vertices left.
---@param target Omnir.Sprite
---@param reference Omnir.Sprite
function Lumora.Framework.ExtensionMethods.SpriteExtension.InjectVertexBlendWeights(target, reference) end

---Copies positions, tangents or bone weights; other channels are left alone.
---@param target Omnir.Sprite
---@param reference Omnir.Sprite
---@param type integer
function Lumora.Framework.ExtensionMethods.SpriteExtension.InjectBoneVertexProperty(target, reference, type) end

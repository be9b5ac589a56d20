---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A shader and the values of its inputs. Things that share a material and a texture are drawn together.
---@class Omnir.Material: Omnir.EngineObject
---@overload fun(shader: Omnir.Shader): Omnir.Material
---@overload fun(original: Omnir.Material): Omnir.Material
---@field Shader Omnir.Shader
---@field MainTexture Omnir.Texture? The input "_MainTex". A sprite's own texture takes its place.
---@field Color Omnir.Color The input "_Color", which tints everything drawn.
Omnir.Material = {}

---Whether a value of that name has been set.
---@param name string
---@return boolean
function Omnir.Material:HasProperty(name) end

---@param name string
---@return number
function Omnir.Material:GetFloat(name) end

---@param name string
---@param value number
function Omnir.Material:SetFloat(name, value) end

---@param name string
---@return Omnir.Vector4
function Omnir.Material:GetVector(name) end

---@param name string
---@param value Omnir.Vector4
function Omnir.Material:SetVector(name, value) end

---@param name string
---@return Omnir.Color
function Omnir.Material:GetColor(name) end

---@param name string
---@param color Omnir.Color
function Omnir.Material:SetColor(name, color) end

---@param name string
---@return Omnir.Texture?
function Omnir.Material:GetTexture(name) end

---@param name string
---@param texture? Omnir.Texture
function Omnir.Material:SetTexture(name, texture) end

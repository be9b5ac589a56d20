---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Names an asset without loading it.
---@class Omnir.AssetReference: System.Object
---@overload fun(): Omnir.AssetReference
---@overload fun(AssetGuid: string): Omnir.AssetReference
---@field AssetGuid string # (read-only) The key under which the catalogues know the asset, which is its address.
Omnir.AssetReference = {}

---@return Omnir.AssetHandle
function Omnir.AssetReference:LoadAssetAsync() end

---@param other? Omnir.AssetReference
---@return boolean
---@overload fun(self: Omnir.AssetReference, obj?: any): boolean
function Omnir.AssetReference:Equals(other) end

---@return string
function Omnir.AssetReference:Deconstruct() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Where a layer of an animator stands.
---@class Omnir.AnimatorStateInfo: System.Object
---@overload fun(): Omnir.AnimatorStateInfo
---@overload fun(Name: string, Length: number, NormalizedTime: number, Speed: number, IsLooping: boolean): Omnir.AnimatorStateInfo
---@field Name string # (read-only)
---@field Length number # (read-only) The clip's length in seconds.
---@field NormalizedTime number # (read-only) The lengths played: 2.5 is halfway through the third loop.
---@field Speed number # (read-only)
---@field IsLooping boolean # (read-only)
Omnir.AnimatorStateInfo = {}

---@param name string
---@return boolean
function Omnir.AnimatorStateInfo:IsName(name) end

---@param other Omnir.AnimatorStateInfo
---@return boolean
---@overload fun(self: Omnir.AnimatorStateInfo, obj?: any): boolean
function Omnir.AnimatorStateInfo:Equals(other) end

---@return string
---@return number
---@return number
---@return number
---@return boolean
function Omnir.AnimatorStateInfo:Deconstruct() end

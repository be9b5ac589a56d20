---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A `UIEvent` that carries a value.
---@class Omnir.UIEvent_Single: System.Object
---@overload fun(): Omnir.UIEvent_Single
Omnir.UIEvent_Single = {}

---@param listener fun(obj: number)
function Omnir.UIEvent_Single:AddListener(listener) end

---@param listener fun(obj: number)
function Omnir.UIEvent_Single:RemoveListener(listener) end

function Omnir.UIEvent_Single:RemoveAllListeners() end

---@param value number
---@overload fun(self: Omnir.UIEvent_Single, name: string, ...: any): any
function Omnir.UIEvent_Single:Invoke(value) end

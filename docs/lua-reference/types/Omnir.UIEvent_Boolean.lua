---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A `UIEvent` that carries a value.
---@class Omnir.UIEvent_Boolean: System.Object
---@overload fun(): Omnir.UIEvent_Boolean
Omnir.UIEvent_Boolean = {}

---@param listener fun(obj: boolean)
function Omnir.UIEvent_Boolean:AddListener(listener) end

---@param listener fun(obj: boolean)
function Omnir.UIEvent_Boolean:RemoveListener(listener) end

function Omnir.UIEvent_Boolean:RemoveAllListeners() end

---@param value boolean
---@overload fun(self: Omnir.UIEvent_Boolean, name: string, ...: any): any
function Omnir.UIEvent_Boolean:Invoke(value) end

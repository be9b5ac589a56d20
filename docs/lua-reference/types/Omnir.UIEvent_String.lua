---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A `UIEvent` that carries a value.
---@class Omnir.UIEvent_String: System.Object
---@overload fun(): Omnir.UIEvent_String
Omnir.UIEvent_String = {}

---@param listener fun(obj: string)
function Omnir.UIEvent_String:AddListener(listener) end

---@param listener fun(obj: string)
function Omnir.UIEvent_String:RemoveListener(listener) end

function Omnir.UIEvent_String:RemoveAllListeners() end

---@param value string
---@overload fun(self: Omnir.UIEvent_String, name: string, ...: any): any
function Omnir.UIEvent_String:Invoke(value) end

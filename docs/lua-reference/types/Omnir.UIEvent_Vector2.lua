---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A `UIEvent` that carries a value.
---@class Omnir.UIEvent_Vector2: System.Object
---@overload fun(): Omnir.UIEvent_Vector2
Omnir.UIEvent_Vector2 = {}

---@param listener fun(obj: Omnir.Vector2)
function Omnir.UIEvent_Vector2:AddListener(listener) end

---@param listener fun(obj: Omnir.Vector2)
function Omnir.UIEvent_Vector2:RemoveListener(listener) end

function Omnir.UIEvent_Vector2:RemoveAllListeners() end

---@param value Omnir.Vector2
---@overload fun(self: Omnir.UIEvent_Vector2, name: string, ...: any): any
function Omnir.UIEvent_Vector2:Invoke(value) end

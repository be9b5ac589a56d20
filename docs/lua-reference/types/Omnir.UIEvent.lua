---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Something that a control announces. A listener's exception is logged, and the others still hear it.
---@class Omnir.UIEvent: System.Object
---@overload fun(): Omnir.UIEvent
Omnir.UIEvent = {}

---@param listener fun()
function Omnir.UIEvent:AddListener(listener) end

---@param listener fun()
function Omnir.UIEvent:RemoveListener(listener) end

function Omnir.UIEvent:RemoveAllListeners() end

---@overload fun(self: Omnir.UIEvent, name: string, ...: any): any
function Omnir.UIEvent:Invoke() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Gives its object touch callbacks of its own, which decide whether the objects behind share the touch.
---@class Lumora.Modules.Touch.TouchEvent: Omnir.Behaviour
---@field isPassEvent boolean Whether the moves and the end of the current touch reach this receiver.
---@field isSwallowTouch boolean Whether, once this has taken a touch as it began, the receivers behind do not get it.
---@field isSleep boolean Whether this ignores touches altogether.
---@field callbackBegan Event<fun(x: number, y: number, fingerId: integer): integer>
---@field callbackMoved Event<fun(x: number, y: number, fingerId: integer): integer>
---@field callbackEnded Event<fun(x: number, y: number, fingerId: integer): integer> Called at the end of a touch, and when it is cancelled or ended early.
---@overload fun(): Lumora.Modules.Touch.TouchEvent
Lumora.Modules.Touch.TouchEvent = {}

---Replaces every began callback with this one; null leaves none.
---@param callback? fun(x: number, y: number, fingerId: integer): integer
function Lumora.Modules.Touch.TouchEvent:SetBeganCallback(callback) end

---@param callback? fun(x: number, y: number, fingerId: integer): integer
function Lumora.Modules.Touch.TouchEvent:SetMovedCallback(callback) end

---@param callback? fun(x: number, y: number, fingerId: integer): integer
function Lumora.Modules.Touch.TouchEvent:SetEndedCallback(callback) end

---Runs the began callbacks, and sets the flags from the last one's result.
---@param position Omnir.Vector2
---@param fingerId integer
function Lumora.Modules.Touch.TouchEvent:OnTouchBegan(position, fingerId) end

---@param position Omnir.Vector2
---@param fingerId integer
function Lumora.Modules.Touch.TouchEvent:OnTouchMoved(position, fingerId) end

---@param position Omnir.Vector2
---@param fingerId integer
function Lumora.Modules.Touch.TouchEvent:OnTouchEnded(position, fingerId) end

---Ends this receiver's part in a finger's touch now, when the app's input module is running.
---@param fingerId integer
function Lumora.Modules.Touch.TouchEvent:ForceEndTouch(fingerId) end

---Destroys this component at the end of the frame.
function Lumora.Modules.Touch.TouchEvent:Remove() end

---Forgets every callback.
function Lumora.Modules.Touch.TouchEvent:ClearCallbacks() end

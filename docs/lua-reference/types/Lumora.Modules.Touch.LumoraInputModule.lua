---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Works the objects' touch receivers with fingers, or with the mouse as finger 0 where there are none.
---@class Lumora.Modules.Touch.LumoraInputModule: Omnir.Behaviour
---@field maxFinger integer How many fingers are followed: ids 0 up to one less than this.
---@field touchLock boolean Set once a transition out of the scene begins; from then on no input is processed.
---@overload fun(): Lumora.Modules.Touch.LumoraInputModule
---@field MouseId integer # (static, read-only) The pointer id of the mouse's primary button; the others count down from it.
Lumora.Modules.Touch.LumoraInputModule = {}

---Whether the mouse stands in for a finger, as it does wherever there is no touch screen.
---@return boolean
function Lumora.Modules.Touch.LumoraInputModule:UseFakeInput() end

---Stops input for good, as a transition out of the scene begins.
function Lumora.Modules.Touch.LumoraInputModule:OnExitTransitionStart() end

---Delivers a new touch to the receivers under it, front first, until one swallows it.
---@param position Omnir.Vector2
---@param fingerId integer
function Lumora.Modules.Touch.LumoraInputModule:EventTouchBegan(position, fingerId) end

---@param position Omnir.Vector2
---@param fingerId integer
function Lumora.Modules.Touch.LumoraInputModule:EventTouchMoved(position, fingerId) end

---@param position Omnir.Vector2
---@param fingerId integer
function Lumora.Modules.Touch.LumoraInputModule:EventTouchEnded(position, fingerId) end

---@param position Omnir.Vector2
---@param fingerId integer
function Lumora.Modules.Touch.LumoraInputModule:EventTouchCanceled(position, fingerId) end

---Ends every open touch: at the mouse, or where each finger was last seen.
function Lumora.Modules.Touch.LumoraInputModule:EventTouchAllCanceled() end

function Lumora.Modules.Touch.LumoraInputModule:ClearTouchEvent() end

---Ends one receiver's part in a finger's touch; the others go on following it.
---@param touchEvent Lumora.Modules.Touch.TouchEvent
---@param fingerId integer
function Lumora.Modules.Touch.LumoraInputModule:ForceEndTouch(touchEvent, fingerId) end

---Called in every frame on each enabled module, before the current one processes.
function Lumora.Modules.Touch.LumoraInputModule:UpdateModule() end

---Called in every frame on the current module.
function Lumora.Modules.Touch.LumoraInputModule:Process() end

---Called as it becomes the current module.
function Lumora.Modules.Touch.LumoraInputModule:ActivateModule() end

---Called as it stops being the current module, which is when it ends whatever it has begun.
function Lumora.Modules.Touch.LumoraInputModule:DeactivateModule() end

---@param pointerId integer
---@return boolean
function Lumora.Modules.Touch.LumoraInputModule:IsPointerOverObject(pointerId) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Raises its object's UI events as callbacks that scripts can join, and can pass them on to other objects.
---@class Lumora.Framework.Events.UIEventTrigger: Omnir.Behaviour
---@field touchLock boolean True from a press on the object until its release.
---@field onEnter Event<fun(sender: Omnir.SceneObject, eventData: Omnir.PointerEventData)>
---@field onExit Event<fun(sender: Omnir.SceneObject, eventData: Omnir.PointerEventData)>
---@field onDown Event<fun(sender: Omnir.SceneObject, eventData: Omnir.PointerEventData)>
---@field onUp Event<fun(sender: Omnir.SceneObject, eventData: Omnir.PointerEventData)>
---@field onClick Event<fun(sender: Omnir.SceneObject, eventData: Omnir.PointerEventData)>
---@field onInitializePotentialDrag Event<fun(sender: Omnir.SceneObject, eventData: Omnir.PointerEventData)>
---@field onBeginDrag Event<fun(sender: Omnir.SceneObject, eventData: Omnir.PointerEventData)>
---@field onDrag Event<fun(sender: Omnir.SceneObject, eventData: Omnir.PointerEventData)>
---@field onEndDrag Event<fun(sender: Omnir.SceneObject, eventData: Omnir.PointerEventData)>
---@field onDrop Event<fun(sender: Omnir.SceneObject, eventData: Omnir.PointerEventData)>
---@field onScroll Event<fun(sender: Omnir.SceneObject, eventData: Omnir.PointerEventData)>
---@field onUpdateSelected Event<fun(sender: Omnir.SceneObject, eventData: Omnir.BaseEventData)>
---@field onSelect Event<fun(sender: Omnir.SceneObject, eventData: Omnir.BaseEventData)>
---@field onDeselect Event<fun(sender: Omnir.SceneObject, eventData: Omnir.BaseEventData)>
---@field onMove Event<fun(sender: Omnir.SceneObject, eventData: Omnir.AxisEventData)>
---@field onSubmit Event<fun(sender: Omnir.SceneObject, eventData: Omnir.BaseEventData)>
---@field onCancel Event<fun(sender: Omnir.SceneObject, eventData: Omnir.BaseEventData)>
---@field PassType Lumora.Framework.Events.UIEventTrigger.PassEventType
---@overload fun(): Lumora.Framework.Events.UIEventTrigger
Lumora.Framework.Events.UIEventTrigger = {}

---An object's trigger, added if it has none; null when there is no such object any more.
---@param target? Omnir.SceneObject
---@return Lumora.Framework.Events.UIEventTrigger?
function Lumora.Framework.Events.UIEventTrigger.Get(target) end

---@param eventData Omnir.PointerEventData
function Lumora.Framework.Events.UIEventTrigger:OnPointerEnter(eventData) end

---@param eventData Omnir.PointerEventData
function Lumora.Framework.Events.UIEventTrigger:OnPointerExit(eventData) end

---@param eventData Omnir.PointerEventData
function Lumora.Framework.Events.UIEventTrigger:OnPointerDown(eventData) end

---@param eventData Omnir.PointerEventData
function Lumora.Framework.Events.UIEventTrigger:OnPointerUp(eventData) end

---@param eventData Omnir.PointerEventData
function Lumora.Framework.Events.UIEventTrigger:OnPointerClick(eventData) end

---@param eventData Omnir.PointerEventData
function Lumora.Framework.Events.UIEventTrigger:OnInitializePotentialDrag(eventData) end

---@param eventData Omnir.PointerEventData
function Lumora.Framework.Events.UIEventTrigger:OnBeginDrag(eventData) end

---@param eventData Omnir.PointerEventData
function Lumora.Framework.Events.UIEventTrigger:OnDrag(eventData) end

---@param eventData Omnir.PointerEventData
function Lumora.Framework.Events.UIEventTrigger:OnEndDrag(eventData) end

---@param eventData Omnir.PointerEventData
function Lumora.Framework.Events.UIEventTrigger:OnDrop(eventData) end

---@param eventData Omnir.PointerEventData
function Lumora.Framework.Events.UIEventTrigger:OnScroll(eventData) end

---@param eventData Omnir.BaseEventData
function Lumora.Framework.Events.UIEventTrigger:OnUpdateSelected(eventData) end

---@param eventData Omnir.BaseEventData
function Lumora.Framework.Events.UIEventTrigger:OnSelect(eventData) end

---@param eventData Omnir.BaseEventData
function Lumora.Framework.Events.UIEventTrigger:OnDeselect(eventData) end

---@param eventData Omnir.AxisEventData
function Lumora.Framework.Events.UIEventTrigger:OnMove(eventData) end

---@param eventData Omnir.BaseEventData
function Lumora.Framework.Events.UIEventTrigger:OnSubmit(eventData) end

---@param eventData Omnir.BaseEventData
function Lumora.Framework.Events.UIEventTrigger:OnCancel(eventData) end

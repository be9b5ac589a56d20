---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A piece of a scene object, made by `AddComponent`.
---@class Omnir.Component: Omnir.EngineObject
---@field SceneObject Omnir.SceneObject # (read-only)
---@field Transform Omnir.Transform # (read-only)
---@field Tag string
Omnir.Component = {}

---@generic T: Omnir.Component
---@param type T
---@return T?
function Omnir.Component:GetComponent(type) end

---@generic T: Omnir.Component
---@param type T
---@return Sequence<T>
function Omnir.Component:GetComponents(type) end

---@generic T: Omnir.Component
---@param type T
---@param includeInactive? boolean
---@return T?
function Omnir.Component:GetComponentInChildren(type, includeInactive) end

---@generic T: Omnir.Component
---@param type T
---@param includeInactive? boolean
---@return Sequence<T>
function Omnir.Component:GetComponentsInChildren(type, includeInactive) end

---@generic T: Omnir.Component
---@param type T
---@param includeInactive? boolean
---@return T?
function Omnir.Component:GetComponentInParent(type, includeInactive) end

---@generic T: Omnir.Component
---@param type T
---@param includeInactive? boolean
---@return Sequence<T>
function Omnir.Component:GetComponentsInParent(type, includeInactive) end

---Takes over from a component of the same type whatever a copy of its object would carry.
---@param original Omnir.Component
function Omnir.Component:CopySettingsFrom(original) end

---Kills the tweens whose target is this component, and gives their number.
---@param complete? boolean
---@return integer
function Omnir.Component:KillTweens(complete) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A piece of a scene object, made by `AddComponent`.
---@class Omnir.Component: Omnir.EngineObject
---@field SceneObject Omnir.SceneObject # (read-only)
---@field Transform Omnir.Transform # (read-only)
---@field Tag string
Omnir.Component = {}

---@param type table
---@return Omnir.Component?
function Omnir.Component:GetComponent(type) end

---@param type table
---@return Sequence<Omnir.Component>
function Omnir.Component:GetComponents(type) end

---@param type table
---@param includeInactive? boolean
---@return Omnir.Component?
function Omnir.Component:GetComponentInChildren(type, includeInactive) end

---@param type table
---@param includeInactive? boolean
---@return Sequence<Omnir.Component>
function Omnir.Component:GetComponentsInChildren(type, includeInactive) end

---@param type table
---@param includeInactive? boolean
---@return Omnir.Component?
function Omnir.Component:GetComponentInParent(type, includeInactive) end

---@param type table
---@param includeInactive? boolean
---@return Sequence<Omnir.Component>
function Omnir.Component:GetComponentsInParent(type, includeInactive) end

---Takes over from a component of the same type whatever a copy of its object would carry.
---@param original Omnir.Component
function Omnir.Component:CopySettingsFrom(original) end

---Kills the tweens whose target is this component, and gives their number.
---@param complete? boolean
---@return integer
function Omnir.Component:KillTweens(complete) end

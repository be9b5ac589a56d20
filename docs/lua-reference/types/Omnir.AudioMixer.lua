---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A tree of groups, each with a level in decibels that can be exposed under a name.
---@class Omnir.AudioMixer: Omnir.EngineObject
---@overload fun(): Omnir.AudioMixer
---@field Master Omnir.AudioMixerGroup # (read-only)
Omnir.AudioMixer = {}

---@param name string
---@param parent Omnir.AudioMixerGroup
---@param exposeVolumeAs? string
---@return Omnir.AudioMixerGroup
function Omnir.AudioMixer:AddGroup(name, parent, exposeVolumeAs) end

---The groups whose path, such as "Master/Music", holds a text, in the order they were added.
---@param text string
---@return Sequence<Omnir.AudioMixerGroup>
function Omnir.AudioMixer:FindMatchingGroups(text) end

---Sets an exposed level; false when nothing is exposed under that name.
---@param name string
---@param decibels number
---@return boolean
function Omnir.AudioMixer:SetFloat(name, decibels) end

---Reads an exposed level; false, and 0, when nothing is exposed under that name.
---@param name string
---@return boolean
---@return number
function Omnir.AudioMixer:GetFloat(name) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Ties the life of a sequence to that of a scene object.
---@class Lumora.Framework.ExtensionMethods.SequenceExtension
Lumora.Framework.ExtensionMethods.SequenceExtension = {}

---Has the sequence killed once the object is destroyed.
---@param sequence Omnir.Sequence
---@param owner Omnir.SceneObject
---@return Omnir.Sequence
function Lumora.Framework.ExtensionMethods.SequenceExtension.Bind(sequence, owner) end

---Lets the sequence outlive the object it was bound to.
---@param sequence Omnir.Sequence
---@return Omnir.Sequence
function Lumora.Framework.ExtensionMethods.SequenceExtension.Unbind(sequence) end

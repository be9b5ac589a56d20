---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Deletes every body that touches the body on its object.
---@class Lumora.Modules.External.Fluvia.DeleteBodyOnContact: Omnir.Behaviour
---@field bod Lumora.Modules.External.Fluvia.FvBody? # (read-only)
---@overload fun(): Lumora.Modules.External.Fluvia.DeleteBodyOnContact
Lumora.Modules.External.Fluvia.DeleteBodyOnContact = {}

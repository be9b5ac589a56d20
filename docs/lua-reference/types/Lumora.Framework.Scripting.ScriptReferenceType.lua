---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Where a component's script comes from.
---@enum Lumora.Framework.Scripting.ScriptReferenceType
Lumora.Framework.Scripting.ScriptReferenceType = {
  ---The text of an asset.
  TextAsset = 0,
  ---A module that is required by name.
  Filename = 1,
}

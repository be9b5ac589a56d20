---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---@class System.Collections.Generic.Dictionary_String_SceneObject: System.Object
System.Collections.Generic.Dictionary_String_SceneObject = {}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---@class System.Collections.Generic.List_String: System.Object
System.Collections.Generic.List_String = {}

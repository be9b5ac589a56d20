---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---@class System.Collections.Generic.List_Int32: System.Object
System.Collections.Generic.List_Int32 = {}

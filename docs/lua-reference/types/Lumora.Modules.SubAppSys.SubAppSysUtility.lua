---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---What sub-app delivery asks of the host and tells it.
---@class Lumora.Modules.SubAppSys.SubAppSysUtility
Lumora.Modules.SubAppSys.SubAppSysUtility = {}

---The child's age as the host knows it, or -1.
---@return integer
function Lumora.Modules.SubAppSys.SubAppSysUtility.GetAge4Umeng() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---What sub-app delivery asks of the host and tells it.
---@class Lumora.Modules.SubAppSys.SubAppSysUtility
Lumora.Modules.SubAppSys.SubAppSysUtility = {}

---The child's age as the host knows it, or -1.
---@return integer
function Lumora.Modules.SubAppSys.SubAppSysUtility.GetAge4Umeng() end

---Marks a module as opened in the host's child-package records; none means the running one.
---@param moduleId? string
function Lumora.Modules.SubAppSys.SubAppSysUtility.ModuleEnter(moduleId) end

---Marks a module as closed in the host's child-package records; none means the running one.
---@param moduleId? string
function Lumora.Modules.SubAppSys.SubAppSysUtility.ModuleExit(moduleId) end

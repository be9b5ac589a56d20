---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---What sub-app delivery asks of the host and tells it, and the rules of its child-package list.
---@class Lumora.Modules.SubAppSys.SubAppSysUtility
---@field ChildPackageListKey string # (static, read-only) The host preference that holds the child-package list, read and written by both sides.
Lumora.Modules.SubAppSys.SubAppSysUtility = {}

---@param value string
function Lumora.Modules.SubAppSys.SubAppSysUtility.ShowToast(value) end

---Shows the host's parental check; only the newest callback hears the answer, "1" approving.
---@param kind integer
---@param place string
---@param callback? fun(obj?: string)
---@param showAdState integer
function Lumora.Modules.SubAppSys.SubAppSysUtility.ShowVerify(kind, place, callback, showAdState) end

---The child's age as the host knows it, or -1.
---@return integer
function Lumora.Modules.SubAppSys.SubAppSysUtility.GetAge4Umeng() end

---The free bytes of the module store, or -1 when the host gives no answer.
---@return number
function Lumora.Modules.SubAppSys.SubAppSysUtility.GetSDAvailableSizeByte() end

---@param key string
---@param value? string
function Lumora.Modules.SubAppSys.SubAppSysUtility.SetSharedPreferences(key, value) end

---A host preference, or the default when the call fails or the value is empty.
---@param key string
---@param defaultValue string
---@return string
function Lumora.Modules.SubAppSys.SubAppSysUtility.GetSharedPreferences(key, defaultValue) end

---Merges one record, given as JSON, into the child-package list.
---@param id? string
---@param keyValueObject? string
---@return boolean
function Lumora.Modules.SubAppSys.SubAppSysUtility.SetSubModuleInfo(id, keyValueObject) end

---Merges several records, by module id, with one read and one write; none when one is not JSON.
---@param infos? table<string, string>
---@return boolean
function Lumora.Modules.SubAppSys.SubAppSysUtility.SetSubModuleInfos(infos) end

---Merges a record into a loaded list, and its folders and open flag into its parent's.
---@param id string
---@param newItem any
---@param storageData any
---@return any
function Lumora.Modules.SubAppSys.SubAppSysUtility.MergeSubModuleInfo(id, newItem, storageData) end

---Marks a downloaded module as entered now.
---@param moduleId? string
function Lumora.Modules.SubAppSys.SubAppSysUtility.ModuleEnter(moduleId) end

---Marks a downloaded module as left.
---@param moduleId? string
function Lumora.Modules.SubAppSys.SubAppSysUtility.ModuleExit(moduleId) end

---Whether a built-in module still reads from the package and has no current copy.
---@param moduleId string
---@return boolean
function Lumora.Modules.SubAppSys.SubAppSysUtility.IsNeedCopyBuildInModule(moduleId) end

---Copies a built-in module out of the package.
---@param moduleId string
---@param onComplete? fun(obj: boolean)
---@return Awaitable
function Lumora.Modules.SubAppSys.SubAppSysUtility.CopyBuildInModule(moduleId, onComplete) end

---Asks the host to open a downloaded module in its own runner.
---@param infos table<string, string>
function Lumora.Modules.SubAppSys.SubAppSysUtility.OpenCocosData(infos) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---@class System.GC
---@field MaxGeneration integer # (static, read-only)
System.GC = {}

---@param bytesAllocated integer
function System.GC.AddMemoryPressure(bytesAllocated) end

function System.GC.CancelFullGCNotification() end

---@overload fun(generation: integer)
---@overload fun(generation: integer, mode: System.GCCollectionMode)
---@overload fun(generation: integer, mode: System.GCCollectionMode, blocking: boolean)
---@overload fun(generation: integer, mode: System.GCCollectionMode, blocking: boolean, compacting: boolean)
function System.GC.Collect() end

---@param generation integer
---@return integer
function System.GC.CollectionCount(generation) end

function System.GC.EndNoGCRegion() end

---@return integer
function System.GC.GetAllocatedBytesForCurrentThread() end

---@return table<string, any>
function System.GC.GetConfigurationVariables() end

---@return any
---@overload fun(kind: System.GCKind): any
function System.GC.GetGCMemoryInfo() end

---@param wo any
---@return integer
---@overload fun(obj: any): integer
function System.GC.GetGeneration(wo) end

---@param precise? boolean
---@return integer
function System.GC.GetTotalAllocatedBytes(precise) end

---@param forceFullCollection boolean
---@return integer
function System.GC.GetTotalMemory(forceFullCollection) end

---@return any
function System.GC.GetTotalPauseDuration() end

---@param obj? any
function System.GC.KeepAlive(obj) end

function System.GC.RefreshMemoryLimit() end

---@param maxGenerationThreshold integer
---@param largeObjectHeapThreshold integer
function System.GC.RegisterForFullGCNotification(maxGenerationThreshold, largeObjectHeapThreshold) end

---@param totalSize integer
---@param callback fun()
function System.GC.RegisterNoGCRegionCallback(totalSize, callback) end

---@param bytesAllocated integer
function System.GC.RemoveMemoryPressure(bytesAllocated) end

---@param obj any
function System.GC.ReRegisterForFinalize(obj) end

---@param obj any
function System.GC.SuppressFinalize(obj) end

---@param totalSize integer
---@return boolean
---@overload fun(totalSize: integer, disallowFullBlockingGC: boolean): boolean
---@overload fun(totalSize: integer, lohSize: integer): boolean
---@overload fun(totalSize: integer, lohSize: integer, disallowFullBlockingGC: boolean): boolean
function System.GC.TryStartNoGCRegion(totalSize) end

---@return System.GCNotificationStatus
---@overload fun(millisecondsTimeout: integer): System.GCNotificationStatus
---@overload fun(timeout: any): System.GCNotificationStatus
function System.GC.WaitForFullGCApproach() end

---@return System.GCNotificationStatus
---@overload fun(millisecondsTimeout: integer): System.GCNotificationStatus
---@overload fun(timeout: any): System.GCNotificationStatus
function System.GC.WaitForFullGCComplete() end

function System.GC.WaitForPendingFinalizers() end

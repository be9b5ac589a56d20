---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A load, and a counted hold on what it loaded. Every call that gave the handle out is answered by one `Release`; the last one destroys the assets and drops the bundles that nothing else holds.
---@class Omnir.AssetHandle: Omnir.AsyncOperation
---@field Status Omnir.AssetStatus # (read-only)
---@field IsValid boolean # (read-only) False once the last holder has released it.
---@field Result any # (read-only) What was loaded; null before that, after a failure and after the last release.
---@field ResultType table # (read-only)
---@field Exception any # (read-only) Why the load failed.
Omnir.AssetHandle = {}

---Blocks until the load has ended. A scene cannot be waited for: it needs a frame to open.
---@return any
function Omnir.AssetHandle:WaitForCompletion() end

---Lets go once. If nobody else holds a load that is still running, it is abandoned and fails.
function Omnir.AssetHandle:Release() end

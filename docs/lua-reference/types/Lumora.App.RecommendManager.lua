---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Runs a sub-package that the host names, and lets its scripts tell the host how it goes.
---@class Lumora.App.RecommendManager: System.Object
---@field IsRunSubRecommend boolean # (read-only) Whether a sub-package that the host named is running, so its scripts know to announce it.
---@overload fun(): Lumora.App.RecommendManager
---@field Instance Lumora.App.RecommendManager # (static, read-only)
Lumora.App.RecommendManager = {}

---Loads the sub-package that a "LoadGame" payload names, and enters its scene.
---@param data string
---@return Awaitable
function Lumora.App.RecommendManager:LoadGameAsync(data) end

---Tells the host that the sub-package runs, and calls its start callback once.
---@param data? string
function Lumora.App.RecommendManager:StartGame(data) end

---Tells the host that the sub-package has ended, and unloads it.
---@param data? string
function Lumora.App.RecommendManager:ExitGame(data) end

---The sub-package's scripts announce that they have started.
function Lumora.App.RecommendManager:noticeStartGame() end

---The child went back from the sub-package.
function Lumora.App.RecommendManager:clickSceneBack() end

---The sub-package exits.
function Lumora.App.RecommendManager:gameExit() end

---The sub-package's module is left.
function Lumora.App.RecommendManager:OnExitModule() end

---The sub-package reports completion.
function Lumora.App.RecommendManager:gameComplete() end

---The sub-package reports a finished recording; the host needs nothing for it.
function Lumora.App.RecommendManager:recordComplete() end

---Sets what runs once when the host starts the sub-package.
---@param act? fun(obj: string)
function Lumora.App.RecommendManager:setStartGameCallback(act) end

---Sets what runs once when the sub-package is left.
---@param act? fun(obj: string)
function Lumora.App.RecommendManager:setExitGameCallback(act) end

---Forgets both callbacks.
function Lumora.App.RecommendManager:reset() end

---Goes back to the app's main module with a fresh Lua environment.
function Lumora.App.RecommendManager:LoadMainModule() end

---Nothing to release.
function Lumora.App.RecommendManager.Dispose() end

---Forgets the instance; the next use makes a new one.
function Lumora.App.RecommendManager.Release() end

---@return boolean
function Lumora.App.RecommendManager:Init() end

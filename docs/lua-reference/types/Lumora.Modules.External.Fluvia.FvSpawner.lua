---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Launches something towards the target: at a steady rate, or a number of times at once.
---@class Lumora.Modules.External.Fluvia.FvSpawner: Lumora.Modules.External.Fluvia.FvAimer
---@field SpawnsPerSecond number
---@field IsLoop boolean
---@field launchCounts integer The spawns still owed when not looping.
---@field HasLaunch boolean # (read-only) Whether spawning is under way.
Lumora.Modules.External.Fluvia.FvSpawner = {}

---Owes so many more spawns, and starts spawning unless that is under way.
---@param counts integer
function Lumora.Modules.External.Fluvia.FvSpawner:StartSpawning(counts) end

function Lumora.Modules.External.Fluvia.FvSpawner:StopSpawning() end

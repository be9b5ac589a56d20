---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Lets scripts announce their own scene transitions, and say how much of a frame loading may take.
---@class Lumora.Framework.App.SceneManager
---@field onEnterTransitionFinish Event<fun()>
---@field onExitTransitionStart Event<fun()> The input module ends the touches in progress on this.
Lumora.Framework.App.SceneManager = {}

function Lumora.Framework.App.SceneManager.OnEnterTransitionFinish() end

function Lumora.Framework.App.SceneManager.OnExitTransitionStart() end

---Favours loading, as behind a loading picture, or else a steady frame rate.
---@param isEnabled boolean
function Lumora.Framework.App.SceneManager.EnableLoadingSettings(isEnabled) end

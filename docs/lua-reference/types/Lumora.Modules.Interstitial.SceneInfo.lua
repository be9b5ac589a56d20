---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Hands the next scene to a short interstitial, which shows the host's ad before loading it.
---@class Lumora.Modules.Interstitial.SceneInfo
---@field SceneName string # (static, read-only) The name of the scene that stands between the two.
---@field nextScenekey string? # (static)
---@field loadMode Omnir.LoadSceneMode # (static)
---@field activateOnLoad boolean # (static)
---@field endCallback (fun())? # (static) Called once the next scene has loaded.
---@field unLoadCallBack (fun())? # (static) Called half a second after the interstitial begins.
---@field interstitialBgKey string? # (static) A template to show behind the ad; when null, the last picture of the screen is shown.
---@field screenTexture2D Omnir.Texture2D? # (static)
Lumora.Modules.Interstitial.SceneInfo = {}

---Starts the interstitial; returns at once.
---@param nextScenekey string
---@param loadMode Omnir.LoadSceneMode
---@param activateOnLoad boolean
---@param endCallback? fun()
---@param unLoadCallBack? fun()
function Lumora.Modules.Interstitial.SceneInfo.LoadSceneAsync(nextScenekey, loadMode, activateOnLoad, endCallback, unLoadCallBack) end

---Captures the screen at the end of this frame.
---@return Awaitable
function Lumora.Modules.Interstitial.SceneInfo.GetCapture() end

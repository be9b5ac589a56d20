---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The host's services as typed calls; each gives a default when the host does not answer.
---@class Lumora.Modules.Native.NativeProtocol
Lumora.Modules.Native.NativeProtocol = {}

---Sends a whole protocol URL exactly as given and returns the host's raw reply.
---@param url string
---@return string?
function Lumora.Modules.Native.NativeProtocol.OpenProtocol(url) end

---@param key string
---@param value string
---@return string?
function Lumora.Modules.Native.NativeProtocol.SendMessage(key, value) end

---@return string
function Lumora.Modules.Native.NativeProtocol.GetLanguage() end

---@return boolean
function Lumora.Modules.Native.NativeProtocol.IsLMPackage() end

---@return boolean
function Lumora.Modules.Native.NativeProtocol.IsCompatibilityMode() end

---The height of the screen's notch in design units.
---@return number
function Lumora.Modules.Native.NativeProtocol.getNotchSize() end

---@return boolean
function Lumora.Modules.Native.NativeProtocol.IsLowPerformanceDevice() end

---@param key string
---@param value? string
function Lumora.Modules.Native.NativeProtocol.SetCrashTag(key, value) end

---@param state string
---@param customInfo? string
function Lumora.Modules.Native.NativeProtocol.SetGameState(state, customInfo) end

---@return boolean
function Lumora.Modules.Native.NativeProtocol.GameBgMusicEnable() end

---@return string?
function Lumora.Modules.Native.NativeProtocol.GameSoundingSetting() end

---Grants a positive number of coins, or spends a negative one.
---@param num integer
---@param des? string
function Lumora.Modules.Native.NativeProtocol.changeTibloCoin(num, des) end

---The child's coin account, or null when the host does not answer.
---@return any
function Lumora.Modules.Native.NativeProtocol.getTibloRewardCoin() end

function Lumora.Modules.Native.NativeProtocol.AddAd() end

function Lumora.Modules.Native.NativeProtocol.RemoveAd() end

---Asks after the interstitial ad and drops the answer; the name is not sent.
---@param packageName? string
function Lumora.Modules.Native.NativeProtocol.ShowNativeParams(packageName) end

---Shows the entrance to the demo packages, unless it is showing already.
---@param position integer
function Lumora.Modules.Native.NativeProtocol.ShowDemoPackageEntrance(position) end

function Lumora.Modules.Native.NativeProtocol.HideDemoPackageEntrance() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Assets that are built into the app and load by name. Each is made on first use and then kept.
---@class Omnir.Resources
Omnir.Resources = {}

---Builds in an asset made by code; a template starts with `CreateTemplate`.
---@param name string
---@param create fun(): Omnir.EngineObject
function Omnir.Resources.Register(name, create) end

---Builds in the files that an assembly embeds under logical names such as "Resources/Prefabs/Tip.template", which then loads as "Prefabs/Tip". They refer to each other by those names.
---@param assembly any
function Omnir.Resources.RegisterEmbedded(assembly) end

---@generic T: Omnir.EngineObject
---@param name string
---@param type? T
---@return T?
function Omnir.Resources.Load(name, type) end

---Frees what was made at run time and then forgotten, such as a texture that nobody destroyed.
---@return Omnir.AsyncOperation
function Omnir.Resources.UnloadUnusedAssets() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The rule by which an asset manager releases what it loaded.
---@enum Lumora.Framework.Assets.LoadType
Lumora.Framework.Assets.LoadType = {
  ---Released once another scene is active, or with its module's catalogue.
  Follow = 0,
  ---Released by `UnloadManualAssets`.
  Manual = 1,
  ---Released only by name or with everything else.
  Global = 2,
}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A file's content, as bytes or as UTF-8 text.
---@class Omnir.TextAsset: Omnir.EngineObject
---@overload fun(text: string): Omnir.TextAsset
---@overload fun(bytes: string): Omnir.TextAsset
---@field Bytes string # (read-only)
---@field Text string # (read-only) The content without a leading byte-order mark.
Omnir.TextAsset = {}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The user's answer to a request for a permission, which comes in a later frame.
---@class Omnir.PermissionRequest: Omnir.AsyncOperation
---@field Permission Omnir.Permission # (read-only)
---@field IsGranted boolean # (read-only) Whether the user said yes; false until the answer comes.
Omnir.PermissionRequest = {}

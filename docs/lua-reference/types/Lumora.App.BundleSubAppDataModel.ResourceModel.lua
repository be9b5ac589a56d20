---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---One archive.
---@class Lumora.App.BundleSubAppDataModel.ResourceModel: System.Object
---@field FileHash string? The archive's MD5, in hexadecimal.
---@field FileSize integer In bytes.
---@field DownloadUrls Sequence<string>? Tried in this order.
---@overload fun(): Lumora.App.BundleSubAppDataModel.ResourceModel
Lumora.App.BundleSubAppDataModel.ResourceModel = {}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---An archive with its role, under which a module's version record keeps its checksum.
---@class Lumora.App.BundleSubAppDataModel.KeyResourceModel: Lumora.App.BundleSubAppDataModel.ResourceModel
---@field Key string? "base", "code", a language code or a segment code.
---@overload fun(): Lumora.App.BundleSubAppDataModel.KeyResourceModel
Lumora.App.BundleSubAppDataModel.KeyResourceModel = {}

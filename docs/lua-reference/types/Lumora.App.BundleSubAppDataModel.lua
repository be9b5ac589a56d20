---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The server's catalogue of sub-apps, in the one form that the app uses and caches.
---@class Lumora.App.BundleSubAppDataModel: System.Object
---@field SubApps Sequence<Lumora.App.BundleSubAppDataModel.SubAppModel>?
---@overload fun(): Lumora.App.BundleSubAppDataModel
Lumora.App.BundleSubAppDataModel = {}

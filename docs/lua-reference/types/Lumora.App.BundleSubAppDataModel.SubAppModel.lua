---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---One downloadable sub-app.
---@class Lumora.App.BundleSubAppDataModel.SubAppModel: System.Object
---@field Id string?
---@field DimensionID string? The server's dimension of the package; the downloaders treat "1" specially.
---@field Scene string?
---@field Name string?
---@field CoverImageUrl string?
---@field VersionCode string?
---@field LowestMainVersion string? The lowest version of the "Main" module that can run this version.
---@field DefaultResource Lumora.App.BundleSubAppDataModel.ResourceModel?
---@field CodeResource Lumora.App.BundleSubAppDataModel.ResourceModel?
---@field SubPackageFunInfo any
---@field LangResources Sequence<Lumora.App.BundleSubAppDataModel.KeyResourceModel>
---@field SegmentResources Sequence<Lumora.App.BundleSubAppDataModel.KeyResourceModel>
---@overload fun(): Lumora.App.BundleSubAppDataModel.SubAppModel
Lumora.App.BundleSubAppDataModel.SubAppModel = {}

---The archives in download order: "base", "code", the language's packs, then any segments.
---@param lang? string
---@param includeAllSegments? boolean
---@return Sequence<Lumora.App.BundleSubAppDataModel.KeyResourceModel>
function Lumora.App.BundleSubAppDataModel.SubAppModel:GetDownloadFiles(lang, includeAllSegments) end

---Every segment archive; the arguments do not narrow the list.
---@param segmentName? string
---@param cacheInfo? Lumora.App.BundleSubAppDataModel.SubAppModel
---@return Sequence<Lumora.App.BundleSubAppDataModel.KeyResourceModel>
function Lumora.App.BundleSubAppDataModel.SubAppModel:GetSegmentFiles(segmentName, cacheInfo) end

---An archive under a key; the two share one list of URLs.
---@param resourceModel Lumora.App.BundleSubAppDataModel.ResourceModel
---@param key string
---@return Lumora.App.BundleSubAppDataModel.KeyResourceModel
function Lumora.App.BundleSubAppDataModel.SubAppModel:ResourceModel2KeyResourceModel(resourceModel, key) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A UI image that moves its picture into a shared atlas, so that images of one atlas draw together.
---@class Quillo.DynamicImage: Omnir.Image
---@overload fun(): Quillo.DynamicImage
---@field atlasGroup Quillo.DynamicAtlasGroup
---@field m_Group Quillo.DynamicAtlasGroup # (read-only)
---@field m_Atlas Quillo.DynamicAtlas? # (read-only)
---@field m_DefaultSprite Omnir.Sprite? # (read-only)
---@field m_SpriteName string # (read-only)
Quillo.DynamicImage = {}

---Binds the atlas of a group, unless one is bound already.
---@param group Quillo.DynamicAtlasGroup
function Quillo.DynamicImage:SetGroup(group) end

---Moves the image's current picture into the atlas.
---@overload fun(self: Quillo.DynamicImage, name: string)
function Quillo.DynamicImage:SetImage() end

---Gives the picture back to the atlas, and clears its pixels there when asked to.
---@param clearRange boolean
function Quillo.DynamicImage:RemoveImage(clearRange) end

---Writes a picture as PNG into the app's folder of authored files.
---@param texture Omnir.Texture2D
---@param fileName string
function Quillo.DynamicImage:SaveTextureToFile(texture, fileName) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Moves the picture of its object's sprite into a shared atlas, so that sprites of one atlas draw together. The first scene unload after it woke disposes its group's whole atlas.
---@class Quillo.DynamicSprite: Omnir.Behaviour
---@overload fun(): Quillo.DynamicSprite
---@field atlasGroup Quillo.DynamicAtlasGroup
---@field m_Group Quillo.DynamicAtlasGroup # (read-only)
---@field m_Atlas Quillo.DynamicAtlas? # (read-only)
---@field spriteRenderer Omnir.SpriteRenderer? # (read-only)
---@field m_DefaultSprite Omnir.Sprite? # (read-only)
---@field m_SpriteName string # (read-only)
---@field newSprite Omnir.Sprite? # (read-only) The sprite on the atlas page that the renderer shows.
---@field po Omnir.Vector2 # (read-only) The pivot as fractions of the picture's size.
Quillo.DynamicSprite = {}

---Binds the atlas of a group, unless one is bound already.
---@param group Quillo.DynamicAtlasGroup
function Quillo.DynamicSprite:SetGroup(group) end

---Moves the default sprite's picture into the atlas.
---@overload fun(self: Quillo.DynamicSprite, name: string)
function Quillo.DynamicSprite:SetImage() end

---Takes the renderer's current sprite as the one to show, and moves it into the atlas.
function Quillo.DynamicSprite:OnChangeSprite() end

---Gives the picture back to the atlas, and clears its pixels there when asked to.
---@param clearRange boolean
function Quillo.DynamicSprite:RemoveImage(clearRange) end

---Writes a picture as PNG into the app's folder of authored files.
---@param texture Omnir.Texture2D
---@param fileName string
function Quillo.DynamicSprite:SaveTextureToFile(texture, fileName) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Square pages of one size that pictures are copied into on the graphics device, so that whatever shows them is drawn together. Pictures are shared by name and counted.
---@class Quillo.DynamicAtlas: System.Object
---@overload fun(group: Quillo.DynamicAtlasGroup): Quillo.DynamicAtlas
---@field Pages Sequence<any> # (read-only) The pages in the order they were made, disposed ones too.
Quillo.DynamicAtlas = {}

---Appends a page, transparent all over.
---@return any
function Quillo.DynamicAtlas:CreateNewPage() end

---Places a picture, or counts one more user of it, and tells the callback its page and place.
---@param texture? Omnir.Texture
---@param callBack? fun(texture?: Omnir.Texture2D, rect: Omnir.Rect)
function Quillo.DynamicAtlas:SetTexture(texture, callBack) end

---Places a built-in picture by its name, or counts one more user of it.
---@param name string
---@param callback? fun(texture?: Omnir.Texture2D, rect: Omnir.Rect)
function Quillo.DynamicAtlas:GetTeture(name, callback) end

---Drops one user of a picture; the last one's leaving forgets it, and may clear its pixels.
---@param name string
---@param clearRange boolean
function Quillo.DynamicAtlas:RemoveTexture(name, clearRange) end

---Disposes every page and forgets every picture; new ones go to new pages after the old.
function Quillo.DynamicAtlas:Clear() end

---Whether pictures can be copied on the graphics device.
---@return boolean
function Quillo.DynamicAtlas:SupportCopyTexture() end

---Copies a picture into a free spot and answers every request waiting for it.
---@param name string
---@param texture2D? Omnir.Texture2D
function Quillo.DynamicAtlas:OnRenderTexture(name, texture2D) end

---Chooses a spot for a picture, on a new page if need be, and takes it from the free list.
---@param width integer
---@param height integer
---@return any
---@return integer
function Quillo.DynamicAtlas:InsertArea(width, height) end

---Cuts every free rectangle that the picture and its padding reach into the pieces around them.
---@param target any
---@param page any
function Quillo.DynamicAtlas:GenerateNewFreeAreas(target, page) end

---Appends the parts of an area to the right of, left of, above and below the divider.
---@param divider any
---@param area any
---@param results Sequence<any>
function Quillo.DynamicAtlas:GenerateDividedAreas(divider, area, results) end

---Drops every rectangle that another one of the list holds; of two equal ones, one stays.
---@param areas Sequence<any>
function Quillo.DynamicAtlas:FilterSelfSubAreas(areas) end

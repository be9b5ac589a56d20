---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Lets a body of looped chains, one outline and its holes, be cut with a polygon: it gets a hole, loses a bite, falls into pieces or goes altogether.
---@class Lumora.Modules.External.Slice2D.BodySlicer: Omnir.Behaviour
---@field mainTexture Omnir.Texture? The picture on the body, at 100 pixels a unit and centred on its object.
---@field layerMask string # (read-only) The name of the layer under which the slicer is registered.
---@field body Lumora.Modules.External.Fluvia.FvBody? # (read-only)
---@field renderer Lumora.Modules.External.Slice2D.SliceMeshRenderer? # (read-only)
---@field disposed boolean # (read-only)
---@field fixtures Sequence<Lumora.Modules.External.Fluvia.FvFixtureChainShape> # (read-only) The outline, then the holes.
---@field copy Sequence<Omnir.Vector3> # (read-only) The latest cut, in the body's local space.
---@overload fun(): Lumora.Modules.External.Slice2D.BodySlicer
Lumora.Modules.External.Slice2D.BodySlicer = {}

---Subtracts one polygon from another or unites them, by Weiler and Atherton's walk; outer loops come out clockwise. Both are made counter-clockwise in place. Without matching crossings the subject is the only piece.
---@param cliped Sequence<Omnir.Vector3>
---@param clip Sequence<Omnir.Vector3>
---@param collectionType Lumora.Modules.External.Slice2D.BodySlicer.PolyCollectionType
---@return Sequence<Sequence<Omnir.Vector3>>
function Lumora.Modules.External.Slice2D.BodySlicer:WeilerAtherton(cliped, clip, collectionType) end

---Finds the body, and among its chains the outline: the one that contains the others.
function Lumora.Modules.External.Slice2D.BodySlicer:Initialize() end

---Cuts with a polygon in world space; true when the body was rebuilt and is still there.
---@param clip Sequence<Omnir.Vector3>
---@return boolean
---@overload fun(self: Lumora.Modules.External.Slice2D.BodySlicer, cliped: Sequence<Omnir.Vector3>, clip: Sequence<Omnir.Vector3>): boolean
function Lumora.Modules.External.Slice2D.BodySlicer:Slice(clip) end

---Punches a polygon in local space out of the body, merging it with the holes that it meets.
---@param clip Sequence<Omnir.Vector3>
---@return boolean
function Lumora.Modules.External.Slice2D.BodySlicer:Hole(clip) end

---Deletes the body, which destroys its object at once.
function Lumora.Modules.External.Slice2D.BodySlicer:Delete() end

---Makes an object like this one for a piece: with a body and a slicer, but no chains yet.
---@return Omnir.SceneObject
function Lumora.Modules.External.Slice2D.BodySlicer:CreateSceneObject() end

---Gives an object a looped chain for each polygon that is large enough; with none, deletes it.
---@param go Omnir.SceneObject
---@param poly Sequence<Sequence<Omnir.Vector3>>
---@return boolean
function Lumora.Modules.External.Slice2D.BodySlicer:AddFixtures(go, poly) end

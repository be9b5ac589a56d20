---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A physics component with an outline: a fixture or a particle group.
---@class Lumora.Modules.External.Fluvia.FvCorporeal: Lumora.Modules.External.Fluvia.FvThing
---@field pointsList Sequence<Omnir.Vector3> The outline in the object's local space. Left empty, it is made from the component's settings.
---@field Drawing boolean Whether points are being added by hand, which shows the corners in the gizmo.
---@field drawingfirstpoint boolean Whether the next point added by hand is the first.
---@field DontDrawLoop boolean Leaves the closing edge out of the gizmo.
---@field ClosestDist number How far the pointer is from the nearest corner while points are edited by hand.
---@field EditMe boolean Whether the points may be edited by hand.
---@field PointsCopy Sequence<Omnir.Vector3> # (read-only) The outline as it was last handed to the library.
---@field SubPtrs Sequence<any>? # (read-only) The handles of the extra pieces of an outline that had to be split.
Lumora.Modules.External.Fluvia.FvCorporeal = {}

---The component's own list, not a copy.
---@return Sequence<Omnir.Vector3>
function Lumora.Modules.External.Fluvia.FvCorporeal:GetPoints() end

---Replaces a polygon's or chain's outline by a copy of the points.
---@param points Sequence<Omnir.Vector3>
function Lumora.Modules.External.Fluvia.FvCorporeal:DefinePoints(points) end

---Makes the list itself a polygon's or chain's outline.
---@param points Sequence<Omnir.Vector3>
function Lumora.Modules.External.Fluvia.FvCorporeal:RefreshPoints(points) end

---Moves a point; positions here and below are world offsets from the object.
---@param index integer
---@param pos Omnir.Vector3
function Lumora.Modules.External.Fluvia.FvCorporeal:EditPoint(index, pos) end

function Lumora.Modules.External.Fluvia.FvCorporeal:EmptyPoints() end

---@param index integer
function Lumora.Modules.External.Fluvia.FvCorporeal:RemovePoint(index) end

---@param pos Omnir.Vector3
function Lumora.Modules.External.Fluvia.FvCorporeal:AddPoint(pos) end

---@param index integer
---@param pos Omnir.Vector3
function Lumora.Modules.External.Fluvia.FvCorporeal:InsertPoint(index, pos) end

---Makes one extra piece from a shape, which stays the caller's to release.
---@param shape any
function Lumora.Modules.External.Fluvia.FvCorporeal:InitialiseWithShape(shape) end

---Reports that the outline crosses itself.
function Lumora.Modules.External.Fluvia.FvCorporeal:LogComplex() end

---Defines the polygon, measured from `tran`. One that is concave or has too many corners is split: the first piece is returned and the others are created on the way.
---@param NumberOfSides integer
---@param radius number
---@param tran Omnir.Vector3
---@return any
function Lumora.Modules.External.Fluvia.FvCorporeal:GetPolyShape(NumberOfSides, radius, tran) end
